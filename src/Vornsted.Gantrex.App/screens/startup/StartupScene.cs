using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Audio;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The first scene of the game: the application object, the title over a dusk oil field, the loading
/// bar and the version; its controller runs the consent gate and hands over to home.
/// </summary>
public static class StartupScene
{
    public const string Name = "startup";
    public const string Title = "OIL GANTREX";

    public static void Register(int index) => Scenes.Register(index, Name, Build);

    /// <summary>
    /// What the first frame needs that can be made before the window is up (the host runs it on a spare
    /// core meanwhile): the screen's pictures and the title's font. Anything missed is made on first use.
    /// </summary>
    public static void Prepare()
    {
        StartupArt.Backdrop();
        StartupArt.SegmentOffSprite();
        StartupArt.SegmentOnSprite();
        StartupArt.BarFrame();
        StartupArt.Emblem();
        StartupArt.Ribbon();
        _ = Typeface.DefaultBold;
    }

    public static void Build()
    {
        GameApplication.Create();

        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.BackgroundColor = StartupArt.DuskTop;

        var canvas = Canvas.Create("Canvas");
        var root = canvas.RectTransform;
        root.GameObject.AddComponent<ButtonSound>();
        ScreenUi.Image(ScreenUi.Stretched("Backdrop", root), StartupArt.Backdrop()).RaycastTarget = false;

        var emblem = ScreenUi.Image(ScreenUi.CenterTop(ScreenUi.Rect("Emblem", root), 120, 290, 290), StartupArt.Emblem());
        emblem.RaycastTarget = false;
        var ribbon = ScreenUi.CenterTop(ScreenUi.Rect("Ribbon", root), 388, 500, 125);
        ScreenUi.Image(ribbon, StartupArt.Ribbon()).RaycastTarget = false;
        var titleRt = ScreenUi.Stretched("Title", ribbon);
        titleRt.OffsetMin = new Vector2(70, 30);
        titleRt.OffsetMax = new Vector2(-70, -14);
        var title = ScreenUi.Label(titleRt, Title, 44, Color.White, bold: true);
        title.Wrap = HorizontalWrap.Overflow;
        title.Outline = true;
        title.OutlineColor = Color.FromHex("#6A1420");
        title.OutlineDistance = new Vector2(2, 2);
        title.Shadow = true;
        title.ShadowColor = new Color(0, 0, 0, 120);
        title.ShadowDistance = new Vector2(0, -4);

        var loading = ScreenUi.Label(ScreenUi.CenterTop(ScreenUi.Rect("Loading", root), 690, 420, 36), "", 24, Color.FromHex("#FFE6B8"), bold: true);
        loading.GameObject.AddComponent<TermLabel>()._term = TermKeys.StartupLoading;
        loading.Shadow = true;
        loading.ShadowColor = new Color(0, 0, 0, 140);
        var bar = BuildBar(root);

        var version = ScreenUi.Label(ScreenUi.Anchored(ScreenUi.Rect("Version", root), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(300, 28)),
            "", 18, new Color(255, 255, 255, 150));

        var dialogs = ScreenUi.Stretched("Dialogs", root);
        // Tells what the save store must say (a damaged save, one that cannot be written) over the consent.
        new GameObject("Save notices").AddComponent<DialogsContainer>()._parentRect = dialogs;

        var controller = new GameObject("Logo").AddComponent<LogoController>();
        controller._progressbar = bar;
        controller._versionText = version;
        controller._dialogParent = dialogs;
    }

    private static LogoProgressbar BuildBar(RectTransform root)
    {
        const int n = LogoProgressbar.SegmentCount;
        const float segW = 34, segH = 40, gap = 6, pad = 14;
        float width = n * segW + (n - 1) * gap + 2 * pad;
        var frame = ScreenUi.CenterTop(ScreenUi.Rect("Loading bar", root), 734, width, segH + 2 * pad - 4);
        ScreenUi.Image(frame, StartupArt.BarFrame(), ImageType.Sliced).RaycastTarget = false;
        var bar = frame.GameObject.AddComponent<LogoProgressbar>();
        var segments = new SwitchImage[n];
        for (int i = 0; i < n; i++)
        {
            var rt = ScreenUi.Anchored(ScreenUi.Rect("Segment " + (i + 1), frame), new Vector2(0, 0.5f), new Vector2(0, 0.5f),
                new Vector2(pad + i * (segW + gap), 0), new Vector2(segW, segH));
            rt.Pivot = new Vector2(0, 0.5f);
            ScreenUi.Image(rt, StartupArt.SegmentOffSprite()).RaycastTarget = false;
            var segment = rt.GameObject.AddComponent<SwitchImage>();
            segment.OnSprite = StartupArt.SegmentOnSprite();
            segment.OffSprite = StartupArt.SegmentOffSprite();
            segments[i] = segment;
        }
        bar._segments = segments;
        return bar;
    }
}
