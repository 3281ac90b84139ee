namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>Where the mine's pieces stand on the 7.2 x 12.8 portrait view (world units, y up, the view centred on 0).</summary>
public static class MineLayout
{
    // The rows' parent: the grid's foot stands on the tool bar (from -4.85 down), its top row
    // reaching just under the top panel.
    public const float GridY = -3.42f;
    public const float GridTop = GridY + MineSetup.StartY + MineSetup.Step / 2;
    public const float GridBottom = GridY + MineSetup.RecycledY - MineSetup.Step / 2;

    // The tool bar below the grid: three tool slots, their counts under them, the ore cart, the close button.
    public const float ToolY = -5.4f;
    public const float ToolCountY = -6.12f;
    public static readonly float[] ToolX = { -2.8f, -1.5f, -0.2f };
    public const float CartX = 1.5f;
    public const float CartY = -5.45f;
    public const float CloseX = 3.05f;
    public const float CloseY = -5.3f;

    // ---- the location ----------------------------------------------------------------------------

    // The tool panel's board under the top panel, its three counts and where collected tools fly.
    // It keeps left of the panel's right-hand column of round buttons (the chests button reaches
    // down beside it, and the map button's caption from x 2.2) and below the home and map captions, as the
    // other locations' boards do.
    public const float BoardY = 3.55f;
    public const float BoardLeft = -3.45f;
    public const float BoardRight = 2.2f;
    public static readonly float[] PanelX = { -2.5f, -0.72f, 1.06f };
    public const float PanelIconDx = -0.5f;
    public const float PanelCountDx = 0.22f;
    public const float PanelPlusDx = 0.85f;

    // The pit head: headframe over the shaft house, the portal with its rails and cart, the storage shed.
    public static readonly (float X, float Y) Headframe = (1.35f, 0.2f);
    public static readonly (float X, float Y) ShaftHouse = (1.45f, 0.05f);
    public static readonly (float X, float Y) Portal = (-1.55f, -0.95f);
    public static readonly (float X, float Y) EntranceCart = (-1.35f, -2.45f);
    public static readonly (float X, float Y) Storage = (2.35f, -1.75f);
    public static readonly (float X, float Y)[] Lamps = { (-3.1f, -1.1f), (0.25f, -0.55f), (3.2f, -0.2f) };

    // The three plants along the front, with their labels and buttons.
    public static readonly float[] PlantX = { -2.4f, 0f, 2.4f };
    public const float PlantY = -4.55f;
    public const float PlantSignDy = 2.05f;
    public const float PlantButtonDy = -0.55f;
    public const float PlantCollectDy = 0.62f;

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
