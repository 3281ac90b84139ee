using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// A long list on a panel: 10,000 oil wells, each row a sand card with an icon, a name, a level and
/// an upgrade button (every seventh one greyed out), scrolled by itself to well 500 and a bit. The
/// first three rows are gold, so a picture that shows no gold has really scrolled. Places are canvas
/// units from the top-left of the 540 x 960 design; the window test looks for them there.
/// </summary>
public static class ListDemoScene
{
    public const string Name = "list";
    public const int Count = 10_000;
    public const float RowHeight = 72, RowGap = 8;

    /// <summary>The viewport of the list on the design: x, y from the top-left, width, height.</summary>
    public static readonly RectF Viewport = new(40, 150, 460, 760);

    /// <summary>Where the list comes to rest: a third into row 500.</summary>
    public const float RestOffset = 500 * (RowHeight + RowGap) + 24;

    public static void Register(int index) => Scenes.Register(index, Name, () => Build(scrollBySelf: true));

    /// <summary>Builds the scene (the benchmark builds it too and drives the scrolling itself).</summary>
    public static RecycleListView Build(bool scrollBySelf)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = Palette.SkyTop;

        var canvas = Canvas.Create("Canvas");
        var root = canvas.Transform;
        var backdrop = Place(RectTransform.Create("Backdrop", root), 0, 0, 540, 960).GameObject.AddComponent<Image>();
        backdrop.Color = Palette.Shade(Palette.SkyTop, -0.1f);

        var panel = Place(RectTransform.Create("Panel", root), 20, 60, 500, 870);
        UiArt.AddPanel(panel, "Face", UiArt.PaperPanel);
        var title = Place(RectTransform.Create("Title", panel), 20, 20, 460, 60).GameObject.AddComponent<Text>();
        title.Value = "Oil wells";
        title.FontSize = 44;
        title.Bold = true;
        title.Color = Palette.Ink;
        title.Alignment = TextAnchor.MiddleCenter;

        var view = Place(RectTransform.Create("View", root), Viewport.X, Viewport.Y, Viewport.Width, Viewport.Height);
        var viewFace = view.GameObject.AddComponent<Image>();
        viewFace.Color = Palette.Shade(Palette.Paper, -0.06f);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(Viewport.Width, 0);
        scroll.Content = content;

        var list = content.GameObject.AddComponent<RecycleListView>();
        list._scrollRect = scroll;
        list._itemSamples = new[] { Row(content) };
        list._scrollPadding = 10;
        list._itemsPadding = new Vector2(0, RowGap);
        list.SetAdapter(new ListDemoAdapter(Count));
        if (scrollBySelf) content.GameObject.AddComponent<ListDemoScroller>().Scroll = scroll;
        return list;
    }

    private static GameObject Row(Transform content)
    {
        var row = RectTransform.Create("Row", content);
        row.SizeDelta = new Vector2(Viewport.Width - 20, RowHeight);
        var face = row.GameObject.AddComponent<Image>();
        face.Sprite = UiArt.PanelSprite(UiArt.Row);
        face.Type = ImageType.Sliced;

        var icon = Place(RectTransform.Create("Icon", row), 10, 8, 56, 56).GameObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var name = Place(RectTransform.Create("Name", row), 78, 8, 220, 32).GameObject.AddComponent<Text>();
        name.FontSize = 26;
        name.Bold = true;
        name.Color = Palette.Ink;
        name.Wrap = HorizontalWrap.Overflow;
        name.RaycastTarget = false;

        var level = Place(RectTransform.Create("Level", row), 78, 40, 220, 26).GameObject.AddComponent<Text>();
        level.FontSize = 20;
        level.Color = Palette.Shade(Palette.Ink, 0.35f);
        level.Wrap = HorizontalWrap.Overflow;
        level.RaycastTarget = false;

        var button = Button.Create(row, "Upgrade", new Vector2(110, 56), ButtonStyle.Green, "UP");
        var brt = (RectTransform)button.Transform;
        brt.AnchorMin = brt.AnchorMax = new Vector2(1, 0.5f);
        brt.AnchoredPosition = new Vector2(-66, 2);
        return row.GameObject;
    }

    private static RectTransform Place(RectTransform rt, float x, float y, float w, float h)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return rt;
    }
}
