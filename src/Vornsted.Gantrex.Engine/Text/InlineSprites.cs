/*
 * Keeps one static, case-sensitive table of sprites by name, where registering a name again
 * replaces its sprite; TextLayout falls back to it when SpriteLookup is null or finds nothing.
 */
namespace Vornsted.Gantrex.Engine;

/// <summary>The sprites rich text can show inline with &lt;sprite name=x&gt;.</summary>
public static class InlineSprites
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    public static void Register(string name, Sprite sprite) => Sprites[name] = sprite;
    public static void Register(Sprite sprite) => Sprites[sprite.Name] = sprite;
    public static Sprite? Find(string name) => Sprites.TryGetValue(name, out var s) ? s : null;
    public static void Clear() => Sprites.Clear();
}
