using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// A location's pictures by name, each painted the first time it is asked for and kept for the
/// rest of the run (a scene entered again costs nothing).
/// </summary>
public sealed class PictureBook
{
    private readonly Dictionary<string, Lazy<Sprite>> _pictures = new(StringComparer.Ordinal);

    public PictureBook(params (string Name, Func<Sprite> Paint)[] pictures)
    {
        foreach (var (name, paint) in pictures) _pictures.Add(name, new Lazy<Sprite>(paint));
    }

    public IEnumerable<string> Names => _pictures.Keys;

    public bool Has(string name) => _pictures.ContainsKey(name);

    /// <summary>The picture called <paramref name="name"/>; an unknown name is a programming error.</summary>
    public Sprite Get(string name)
        => _pictures.TryGetValue(name, out var p) ? p.Value : throw new KeyNotFoundException($"No picture called '{name}'.");
}
