using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// The designer's values for dialogs, toasts and the progress overlay: one palette, sizes in canvas
/// units of the 540 x 960 design, and the open pop.
/// </summary>
public sealed record DialogLook
{
    public static DialogLook Current { get; set; } = new();

    public Color Backdrop { get; init; } = new(12, 16, 28, 165);

    public PanelStyle Panel { get; init; } = new(Palette.Paper, Palette.Shade(Palette.Sand, 0.55f), Radius: 26, OutlineWidth: 3.5f,
        Outline: Palette.Hex("#8A5A2B"), Shadow: new Color(0, 0, 0, 110), ShadowBlur: 8, ShadowOffsetY: 6);

    public PanelStyle TitleBand { get; init; } = new(Palette.Hex("#FFB23E"), Palette.Hex("#EE7F1A"), Radius: 20, OutlineWidth: 3f,
        Outline: Palette.Hex("#8A4512"), ShadowBlur: 4, ShadowOffsetY: 3, HighlightAlpha: 0.35f);

    public PanelStyle ToastCard { get; init; } = new(Palette.Shade(Palette.Ink, 0.12f).WithAlpha(0.93f), Palette.Ink.WithAlpha(0.93f), Radius: 22,
        OutlineWidth: 2.5f, Outline: Palette.Shade(Palette.Gold, -0.2f), ShadowBlur: 6, ShadowOffsetY: 4, HighlightAlpha: 0.12f);

    public Color TitleText { get; init; } = Color.White;
    public Color TitleOutline { get; init; } = Palette.Hex("#7A3A0C");
    public Color MessageText { get; init; } = Palette.Ink;
    public Color ToastTitle { get; init; } = Palette.Gold;
    public Color ToastMessage { get; init; } = new(240, 244, 250, 255);

    public ButtonStyle Positive { get; init; } = ButtonStyle.Green;
    public ButtonStyle Neutral { get; init; } = ButtonStyle.Blue;
    public ButtonStyle Negative { get; init; } = ButtonStyle.Red;
    public ButtonStyle Close { get; init; } = new(Palette.Hex("#EE4B4B"), Radius: 22, Depth: 4, OutlineWidth: 2.5f);

    public Vector2 PanelSize { get; init; } = new(460, 390);
    public float TitleBandHeight { get; init; } = 78;
    /// <summary>How far the title band rises above the panel's top edge.</summary>
    public float TitleBandRise { get; init; } = 22;
    /// <summary>Where a panel's own content starts, under the title band (which rises above the panel's top).</summary>
    public float ContentTop => TitleBandHeight - TitleBandRise;
    public Vector2 ButtonSize { get; init; } = new(128, 78);
    public float ButtonSpacing { get; init; } = 12;
    public float CloseButtonSize { get; init; } = 58;
    public float TitleFontSize { get; init; } = 34;
    public float MessageFontSize { get; init; } = 28;

    public Vector2 ToastSize { get; init; } = new(460, 132);
    /// <summary>Distance of the toast's centre above the bottom of the screen.</summary>
    public float ToastLift { get; init; } = 210;

    public float SpinnerSize { get; init; } = 110;

    /// <summary>Seconds of the open pop (real time); 0 opens at once.</summary>
    public float OpenSeconds { get; init; } = 0.28f;
    public float OpenStartScale { get; init; } = 0.78f;
}
