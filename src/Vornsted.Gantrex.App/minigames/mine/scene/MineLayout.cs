namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>Where the mine's pieces stand on the 7.2 x 12.8 portrait view (world units, y up, the view centred on 0).</summary>
public static class MineLayout
{
    // The rows' parent: the bottom row's centre sits a step below it, the grid spans -4.68 to 4.87.
    public const float GridY = -3.25f;
    public const float GridTop = GridY + MineSetup.StartY + MineSetup.Step / 2;
    public const float GridBottom = GridY + MineSetup.RecycledY - MineSetup.Step / 2;

    // The tool bar below the grid: three tool slots, their counts under them, the ore cart on the right.
    public const float ToolY = -5.28f;
    public const float ToolCountY = -6.02f;
    public static readonly float[] ToolX = { -2.75f, -1.35f, 0.05f };
    public const float CartX = 2.35f;
    public const float CartY = -5.3f;

    // The close button on the ceiling beam, top right.
    public const float CloseX = 3.05f;
    public const float CloseY = 4.55f;

    // Sorting orders inside the grid, all above the location's own picture.
    public const int BgOrder = 100;
    public const int WallOrder = 101;
    public const int CellOrder = 110;
    public const int HighlightOrder = 111;
    public const int DustOrder = 112;
    public const int TreasureOrder = 120;
    public const int TreasureLabelOrder = 121;
    public const int FrameOrder = 130;
    public const int ToolOrder = 132;
    public const int CountOrder = 133;
    public const int DraggedOrder = 150;
}
