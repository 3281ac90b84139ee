using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One part of a constructor as its screens show it: which part and its picture (baked when first shown).</summary>
public sealed class ConstructorPartInfoSetup
{
    private readonly Lazy<Sprite?> _preview;

    public ConstructorPartInfoSetup(ConstructorPartType partType, Sprite? partPreview)
        : this(partType, () => partPreview) { }

    public ConstructorPartInfoSetup(ConstructorPartType partType, Func<Sprite?> partPreview)
    {
        PartType = partType;
        _preview = new Lazy<Sprite?>(partPreview);
    }

    public ConstructorPartType PartType { get; }
    public Sprite? PartPreview => _preview.Value;
}
