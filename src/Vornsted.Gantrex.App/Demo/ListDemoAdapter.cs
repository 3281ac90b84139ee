using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>Binds the demo wells to their rows. Names and levels are made once, as a data model would hold them.</summary>
public sealed class ListDemoAdapter : RecycleListView.IListAdapter
{
    private static readonly string[] Icons = { "oil_drum", "money_bag", "gem", "coin", "pick", "rocket" };
    private readonly string[] _names, _levels;
    private readonly Sprite?[] _icons = new Sprite?[Icons.Length];

    public ListDemoAdapter(int count)
    {
        _names = new string[count];
        _levels = new string[count];
        for (int i = 0; i < count; i++)
        {
            _names[i] = "Well #" + (i + 1);
            _levels[i] = "Level " + (i % 25 + 1);
        }
    }

    public int Bindings { get; private set; }

    public int GetItemsCount() => _names.Length;

    public int GetViewTypeNumber(int position) => 0;

    public void SetupView(int position, int type, GameObject itemObject)
    {
        Bindings++;
        var t = itemObject.Transform;
        t.Find("Name")!.GameObject.GetComponent<Text>()!.Value = _names[position];
        t.Find("Level")!.GameObject.GetComponent<Text>()!.Value = _levels[position];
        int kind = position % Icons.Length;
        t.Find("Icon")!.GameObject.GetComponent<Image>()!.Sprite = _icons[kind] ??= Resources.LoadSprite(Icons[kind]);
        // The first rows stand out in gold; every seventh well cannot be upgraded yet.
        var face = itemObject.GetComponent<Image>()!;
        face.Color = position < 3 ? Palette.Gold : Color.White;
        t.Find("Upgrade")!.GameObject.GetComponent<Button>()!.Interactable = position % 7 != 6;
    }
}
