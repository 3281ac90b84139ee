using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// What the laboratory shows of a research: its drawing, its name and description terms, and, for a
/// kind whose advantage is no number, the picture beside its description (shown instead of figures).
/// </summary>
public sealed class ResearchInfoSetup
{
    private readonly Lazy<Sprite> _sprite;
    private readonly Lazy<Sprite?> _descriptionSprite;

    public ResearchInfoSetup(ResearchType type, string nameKey, string descriptionKey, Func<Sprite> sprite, Func<Sprite?>? descriptionSprite = null)
    {
        Type = type;
        NameKey = nameKey;
        DescriptionKey = descriptionKey;
        _sprite = new Lazy<Sprite>(sprite);
        _descriptionSprite = new Lazy<Sprite?>(descriptionSprite ?? (() => null));
        HasDescriptionSprite = descriptionSprite is not null;
    }

    public ResearchType Type { get; }
    public Sprite Sprite => _sprite.Value;
    public string NameKey { get; }
    public string DescriptionKey { get; }
    /// <summary>Set for a kind whose advantage is no number: the row then shows the description.</summary>
    public Sprite? DescriptionSprite => _descriptionSprite.Value;
    public bool HasDescriptionSprite { get; }
}
