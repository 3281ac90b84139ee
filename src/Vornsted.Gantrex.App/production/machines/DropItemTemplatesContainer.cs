/*
 * Gives each machine kind the template of its falling drop; the default set shares one oil
 * template among all kinds.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The falling-drop template of every kind, indexed by the kind's value.</summary>
public sealed class DropItemTemplatesContainer
{
    public const int DropSortingOrder = 30;

    private static readonly Lazy<DropItemTemplatesContainer> DefaultLazy = new(() =>
    {
        var oil = new Template("oil_drop", BuildOilDrop);
        // Get uses the kind's value as index, so the enum values must run from 0 without gaps.
        return new DropItemTemplatesContainer(Enum.GetValues<MachineType>().Select(_ => oil).ToArray());
    });

    private readonly Template[] _templates;

    public DropItemTemplatesContainer(Template[] templates) => _templates = templates;

    public static DropItemTemplatesContainer Default => DefaultLazy.Value;

    public Template Get(MachineType type) => _templates[(int)type];

    private static GameObject BuildOilDrop()
    {
        var root = new GameObject("drop");
        // Stays hidden until DropItem.Drop places and activates it.
        root.SetActive(false);
        // The sprite sits on a child, so DropItem can turn the picture without rotating the root
        // it moves.
        var picture = GameObject.Create("picture", root.Transform);
        var sr = picture.AddComponent<SpriteRenderer>();
        sr.Sprite = PrizeArt.Drop;
        sr.SortingOrder = DropSortingOrder;
        root.AddComponent<DropItem>();
        return root;
    }
}
