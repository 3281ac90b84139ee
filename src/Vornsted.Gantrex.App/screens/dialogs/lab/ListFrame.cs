using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The paper frame of a long list between the panels, as the upgrades list has it: the title band, the
/// close button, a header strip under the band and a masked scrolling view with its handle on the right.
/// The laboratory and the catalogue are built on it.
/// </summary>
public sealed class ListFrame
{
    public const float SideMargin = UpgradesListTemplate.SideMargin;

    private ListFrame() { }

    public RectTransform Root { get; private init; } = null!;
    public RectTransform Frame { get; private init; } = null!;
    public RectTransform Header { get; private init; } = null!;
    public RectTransform View { get; private init; } = null!;
    public RectTransform Content { get; private init; } = null!;
    public ScrollRect Scroll { get; private init; } = null!;
    public TermLabel Title { get; private init; } = null!;
    public Image Handle { get; private init; } = null!;

    /// <summary>Builds the frame of dialog <typeparamref name="T"/> with a header of <paramref name="headerHeight"/> under the title band.</summary>
    public static (ListFrame Frame, T Dialog) Build<T>(string name, string titleTerm, float headerHeight, float contentWidth) where T : ListFrameDialog, new()
    {
        var look = DialogLook.Current;
        var root = RectTransform.Create(name);
        root.Stretch();
        var dialog = root.GameObject.AddComponent<T>();

        var frame = RectTransform.Create("Frame", root);
        dialog._frame = frame;
        frame.Stretch();
        frame.OffsetMin = new Vector2(SideMargin, 120);
        frame.OffsetMax = new Vector2(-SideMargin, -170);
        dialog._openAnimationTarget = frame;
        dialog._openFade = frame.GameObject.AddComponent<CanvasGroup>();
        var face = frame.GameObject.AddComponent<Image>();
        face.Sprite = DialogArt.Panel(look.Panel);
        face.Type = ImageType.Sliced;

        var title = DialogTemplates.AddTitleBand(frame);
        title._term = titleTerm;
        dialog._closeButton = DialogTemplates.AddCloseButton(frame);

        float bandBottom = look.ContentTop;
        var header = RectTransform.Create("Header", frame);
        header.AnchorMin = new Vector2(0, 1);
        header.AnchorMax = new Vector2(1, 1);
        header.OffsetMin = new Vector2(14, -bandBottom - headerHeight);
        header.OffsetMax = new Vector2(-14, -bandBottom);

        float listTop = bandBottom + headerHeight;
        var view = RectTransform.Create("View", frame);
        view.Stretch();
        view.OffsetMin = new Vector2(14, 16);
        view.OffsetMax = new Vector2(-(UpgradesListTemplate.HandleWidth + 18), -listTop);
        view.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(contentWidth, 0);
        scroll.Content = content;
        var handle = UpgradesListTemplate.ScrollHandle(frame, scroll, listTop);
        handle.Sprite = Library.UI.UiArt.ButtonSprite(Engine.Art.ButtonStyle.Orange);
        root.GameObject.SetActive(false);
        return (new ListFrame { Root = root, Frame = frame, Header = header, View = view, Content = content, Scroll = scroll, Title = title, Handle = handle }, dialog);
    }

    /// <summary>The list of the frame's content, recycling the given row templates.</summary>
    public RecycleListView AddList(params GameObject[] rows)
    {
        var list = Content.GameObject.AddComponent<RecycleListView>();
        list._scrollRect = Scroll;
        list._scrollPadding = 6;
        list._itemsPadding = new Vector2(0, 8);
        list._itemSamples = rows;
        return list;
    }
}
