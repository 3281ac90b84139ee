using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The designer's values of the statistics, in canvas units of the 540 x 960 design: the panel, the two
/// figures, the four dials and the container rows, whose drop slides the bar's whole length.
/// </summary>
public static class StatisticsLook
{
    public static readonly Vector2 PanelSize = new(500, 800);
    public const float FiguresTop = 74;
    public const float DialsTop = 150;
    public const float DialSize = 84;
    public const float ListTop = 312;
    public const float RowHeight = 66;
    public const float RowGap = 6;
    public const float BarWidth = 176;
    public const float BarHeight = 22;

    public static readonly Color Grey = Palette.Hex("#8C949E");
    public static readonly Color DialFace = Palette.Hex("#FFF7E8");
    public static readonly Color DialLeft = Palette.Hex("#FF9F1C");
    public static readonly Color DialDone = Palette.Hex("#D9CBB4");
}
