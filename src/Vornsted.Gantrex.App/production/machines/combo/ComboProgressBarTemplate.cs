using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The combo bar a pump view places on the main canvas: a rounded track under the top panel filling in oil
/// amber from the left, the bonus a full bar pays written across it, and the gem it drops at its end.
/// </summary>
public static class ComboProgressBarTemplate
{
    // Canvas units of the 540 x 960 design: under the top panel's buttons.
    public const float Top = 172;
    public static readonly Vector2 Size = new(300, 38);

    private static readonly Lazy<Template> Lazy = new(() => new Template("combo_bar", Build));

    public static Template Default => Lazy.Value;

    private static GameObject Build()
    {
        var rt = RectTransform.Create("combo_bar");
        ScreenUi.Anchored(rt, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(-10, -Top), Size);
        var bar = rt.GameObject.AddComponent<ComboProgressBar>();
        bar._comboEffect = ComboBurst.Default;
        // Its pictures are baked with the bar, not in the middle of play at the first full bar.
        _ = ComboBurst.Default.Prototype;

        var track = ScreenUi.Stretched("Track", rt);
        var back = ScreenUi.Image(track, ComboBarArt.Track, ImageType.Sliced);
        back.RaycastTarget = false;
        var fillRt = ScreenUi.Anchored(ScreenUi.Rect("Fill", track), new Vector2(0, 0.5f), new Vector2(0.5f, 0.5f),
            new Vector2(6 + (Size.X - 12) / 2, 0), new Vector2(Size.X - 12, Size.Y - 12));
        var fill = ScreenUi.Image(fillRt, ComboBarArt.Fill, ImageType.Sliced);
        fill.RaycastTarget = false;
        var progress = rt.GameObject.AddComponent<ResizeProgressBar>();
        progress._backImage = back;
        progress._direction = Direction.Left;
        progress.ProgressImage = fill;
        bar._progressBar = progress;

        var gemRt = ScreenUi.Anchored(ScreenUi.Rect("Gem", rt), new Vector2(1, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(4, 1), new Vector2(52, 52));
        var gem = ScreenUi.Image(gemRt, Resources.LoadSprite("gem"));
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;

        var labelRt = ScreenUi.Stretched("Label", rt);
        labelRt.OffsetMin = new Vector2(10, 2);
        labelRt.OffsetMax = new Vector2(-30, -2);
        var label = ScreenUi.Label(labelRt, "", 24, Color.White, bold: true);
        label.Wrap = HorizontalWrap.Overflow;
        label.Outline = true;
        label.OutlineColor = Palette.Hex("#5A2A06");
        label.OutlineDistance = new Vector2(2, 2);
        bar._progress = labelRt.GameObject.AddComponent<LocalizedText>();
        rt.GameObject.AddComponent<ComboBarPulse>();
        return rt.GameObject;
    }
}
