/*
 * Draws the taiga's pictures from vector shapes and turns them into sprites. Each bake method
 * opens a UnitCanvas in world units, paints from back to front and ends in ToSprite. Book pairs a
 * key with the method that paints it; SiberiaScenery hands it to ScenePictureViews together with
 * the placements in SiberiaSetup.Pictures. PumpBeam and SlabSnow stand outside the book, because
 * the scenery lays them over a pump's frame as extra parts. SnowCap is the shared last touch that
 * puts winter on the steelwork.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// What the taiga's purchases look like: the pipeline on its stands, pump jacks, tanks and rigs under
/// snow, the old house and the forest that are cleared, the works built in their place.
/// </summary>
public static partial class SiberiaPictures
{
    private static readonly Color Insulation = Palette.Hex("#C3CCD6");
    private static readonly Color StandSteel = Palette.Hex("#5A6470");
    private static readonly Color Frame = Palette.Hex("#3D6EA8");
    private static readonly Color SecondFrame = Palette.Hex("#3F8C5A");
    private static readonly Color Beam = Palette.Hex("#F08A24");
    private static readonly Color Weight = Palette.Hex("#C0392B");
    private static readonly Color TankWhite = Palette.Hex("#E6EBF0");
    private static readonly Color TankBand = Palette.Hex("#C8463A");
    private static readonly Color RigRed = Palette.Hex("#C23B2E");
    private static readonly Color Log = Palette.Hex("#8B5A3C");
    private static readonly Color Snow = Palette.Hex("#F7FBFF");
    private static readonly Color SnowShade = Palette.Hex("#C9DAEC");
    private static readonly Color WindowLight = Palette.Hex("#FFD27A");

    /// <summary>
    /// These two pictures are placed with the requirement NONE, so they have no upgrade name to
    /// serve as a key. SiberiaSetup uses the same constants, which keeps placement and drawing
    /// matched.
    /// </summary>
    public const string House = "house";
    public const string Forest = "forest";

    /// <summary>
    /// A key must equal the one given to the ScenePicture in SiberiaSetup; nameof on both sides
    /// makes a renamed upgrade carry through. The lambdas pass arguments to shared painters and
    /// read the colour fields only when they run, not while this field is being set up.
    /// </summary>
    public static readonly PictureBook Book = new(
        (House, BakeHouse),
        (Forest, BakeForest),
        (nameof(LocationUpgradeType.SIBERIA_STANDS), BakeStands),
        (nameof(LocationUpgradeType.SIBERIA_PIPELINE), BakePipeline),
        (nameof(LocationUpgradeType.SIBERIA_PUMP_PIPE), BakePumpPipe),
        (nameof(LocationUpgradeType.SIBERIA_PUMP), () => OilKit.PumpFrame("siberia_pump", Frame)),
        (nameof(LocationUpgradeType.SIBERIA_BARREL), () => BakeTank("siberia_tank", 0.75f, 1.5f, TankBand)),
        (nameof(LocationUpgradeType.SIBERIA_TOWER_1), () => BakeRig("siberia_rig", 3.4f)),
        (nameof(LocationUpgradeType.SIBERIA_ADDITIONAL_PUMP), () => OilKit.PumpFrame("siberia_pump_2", SecondFrame)),
        (nameof(LocationUpgradeType.SIBERIA_REMOVE_HOUSE), BakeHousePlot),
        (nameof(LocationUpgradeType.SIBERIA_REMOVE_FOREST), BakeStumps),
        (nameof(LocationUpgradeType.SIBERIA_PIPE_STORAGE), BakeStoragePipe),
        (nameof(LocationUpgradeType.SIBERIA_STORAGE), BakeStorage),
        (nameof(LocationUpgradeType.SIBERIA_FACTORY), BakeFactory),
        (nameof(LocationUpgradeType.SIBERIA_TOWER_2), () => BakeRig("siberia_rig_2", 3.0f)),
        (nameof(LocationUpgradeType.SIBERIA_ADDITIONAL_STORAGE), () => BakeTank("siberia_tank_big", 0.65f, 1.45f, Palette.Hex("#2F6FB5"))),
        (nameof(LocationUpgradeType.SIBERIA_ECOLOGY), BakeSaplings),
        (nameof(LocationUpgradeType.SIBERIA_ASSISTANT), BakeWorker));

    /// <summary>A cushion of snow along the top of a part.</summary>
    private static void SnowCap(UnitCanvas u, float x0, float x1, float y, float thick)
    {
        // The cap sinks 0.3 of its thickness below y, so no gap shows at the edge it lies on, and
        // overhangs by 0.02 at each end. With y 0.48 and thick 0.04 it spans 0.468 to 0.52.
        var cap = u.Box(x0 - 0.02f, y - thick * 0.3f, x1 + 0.02f, y + thick, thick * 0.9f);
        u.Fill(cap, u.Vertical(y + thick, y - thick * 0.3f, (0f, Color.White), (1f, SnowShade)));
    }

    private static Sprite BakeStands()
    {
        var u = new UnitCanvas(-4.2f, -0.1f, 4.2f, 0.6f, 4);
        // Nine trestles, from -3.6 to 3.6. The limit of 3.7 leaves room for float error in the
        // repeated 0.9 steps, which could otherwise drop the last one.
        for (float x = -3.6f; x <= 3.7f; x += 0.9f)
        {
            u.Fill(u.Ellipse(x, 0.01f, 0.22f, 0.05f), SnowShade);
            foreach (var dx in new[] { -0.13f, 0.13f })
                IndustryKit.Pipe(u, 0.06f, StandSteel, new Vector2(x + dx, 0f), new Vector2(x + dx, 0.42f));
            // The crossbar comes after the legs and covers their upper ends, and the snow then
            // goes on top of the bar.
            IndustryKit.Pipe(u, 0.06f, StandSteel, new Vector2(x - 0.18f, 0.38f), new Vector2(x + 0.18f, 0.38f));
            SnowCap(u, x - 0.18f, x + 0.18f, 0.41f, 0.03f);
        }
        return u.ToSprite("siberia_stands", 0, 0);
    }

    private static Sprite BakePipeline()
    {
        var u = new UnitCanvas(-4.5f, 0.3f, 4.5f, 1.15f, 4);
        // The run is level at 0.48 except for a raised bridge between x -1.55 and -0.85. That
        // level goes with the stands' crossbar at 0.38: both pictures are placed at the same
        // point, so changing one height alone would part the pipe from its supports.
        var run = new[]
        {
            new Vector2(-4.4f, 0.48f), new Vector2(-1.55f, 0.48f), new Vector2(-1.45f, 0.95f), new Vector2(-0.95f, 0.95f),
            new Vector2(-0.85f, 0.48f), new Vector2(4.4f, 0.48f),
        };
        IndustryKit.Pipe(u, 0.17f, Insulation, run);
        // Flanges fall at -3.95, -2.15, -0.35, 1.45 and 3.25. None lands on the raised bridge,
        // which is why one fixed height serves them all; check this again if the step or the
        // bridge moves.
        for (float x = -3.95f; x < 4.2f; x += 1.8f) IndustryKit.Flange(u, new Vector2(x, 0.48f), 0.17f, false, StandSteel);
        SnowCap(u, -1.5f, -0.9f, 1.02f, 0.03f);
        return u.ToSprite("siberia_pipeline", 0, 0);
    }

    private static Sprite BakePumpPipe()
    {
        var u = new UnitCanvas(-0.15f, -0.15f, 0.65f, 3.0f, 4);
        var pts = new[] { new Vector2(0.55f, 0f), new Vector2(0f, 0f), new Vector2(0f, 2.88f) };
        // The first patch of snow moves to x 0.3 to lie under the level stretch, the others lie
        // along the upright. The exact comparison with 0 holds because y comes straight from the
        // literals.
        foreach (var y in new[] { 0.0f, 1.0f, 2.0f }) u.Fill(u.Ellipse(y == 0 ? 0.3f : 0f, y - 0.08f, 0.14f, 0.04f), SnowShade);
        IndustryKit.Pipe(u, 0.12f, Insulation, pts);
        IndustryKit.Flange(u, new Vector2(0f, 1.5f), 0.12f, true, StandSteel);
        // A valve wheel where it turns up.
        u.Stroke(u.Circle(0.25f, 0.14f, 0.09f), 4f, Weight);
        return u.ToSprite("siberia_pump_pipe", 0, 0);
    }

    /// <summary>The nodding beam of a pump jack (the picture is its frame).</summary>
    public static Sprite PumpBeam(bool second) => second ? OilKit.PumpBeam("siberia_pump_beam_2", Beam) : OilKit.PumpBeam("siberia_pump_beam", Beam);

    /// <summary>Snow lying on a pump's slab, drawn over it.</summary>
    public static Sprite SlabSnow => BakedSlabSnow.Value;
    /// <summary>
    /// Painted on the first read and then kept, so both pumps show the same sprite.
    /// </summary>
    private static readonly Lazy<Sprite> BakedSlabSnow = new(() =>
    {
        var u = new UnitCanvas(-1.25f, -0.15f, 1.15f, 0.2f, 4);
        u.Fill(u.Ellipse(-0.05f, -0.06f, 1.25f, 0.1f), SnowShade);
        SnowCap(u, -1.15f, 1.05f, 0.1f, 0.035f);
        return u.ToSprite("siberia_slab_snow", 0, 0);
    });

    private static Sprite BakeTank(string name, float hw, float h, Color band)
    {
        // The bounds follow hw and h so that snow and cap fit at either size. For hw 0.75 the
        // canvas reaches 1.275 to each side, while the ground snow ends at 0.1 + 1.05 = 1.15.
        var u = new UnitCanvas(-hw * 1.5f - 0.15f, -0.25f, hw * 1.5f + 0.15f, h + 0.35f, 6);
        u.Fill(u.Ellipse(0.1f, 0f, hw * 1.4f, 0.16f), SnowShade);
        IndustryKit.Tank(u, 0, 0, hw, h, TankWhite, band);
        var cap = u.Ellipse(0, h + 0.04f, hw * 0.95f, hw * 0.24f);
        u.Fill(cap, u.Vertical(h + 0.25f, h - 0.15f, (0f, Color.White), (1f, SnowShade)));
        return u.ToSprite(name, 0, 0);
    }

    /// <summary>A drilling rig: a lattice derrick on a drill floor, with its cabin beside it.</summary>
    private static Sprite BakeRig(string name, float height)
    {
        // Height moves the derrick, its crown and the canvas top together, while the drill floor
        // and cabin stay fixed. At 3.4 the crown spans 3.6 to 3.74 and the canvas ends at 4.0,
        // leaving room for the snow.
        var u = new UnitCanvas(-1.0f, -0.15f, 1.0f, height + 0.6f, 6);
        u.Fill(u.Ellipse(0.05f, 0f, 0.95f, 0.14f), SnowShade);
        var floor = u.Box(-0.8f, 0.3f, 0.8f, 0.48f, 0.02f);
        foreach (var x in new[] { -0.7f, -0.2f, 0.3f, 0.7f }) IndustryKit.Pipe(u, 0.07f, StandSteel, new Vector2(x, 0f), new Vector2(x, 0.32f));
        // The floor is filled after the legs, which run up to 0.32, so it hides their ends above
        // 0.3.
        u.Fill(floor, u.Vertical(0.48f, 0.3f, (0f, Palette.Shade(StandSteel, 0.3f)), (1f, StandSteel)));
        u.Outline(floor, 2f, IndustryKit.Rim(StandSteel));
        SnowCap(u, -0.8f, 0.8f, 0.48f, 0.04f);
        IndustryKit.Lattice(u, -0.05f, 0.48f, 0.45f, 0.12f, height - 0.25f, 0.05f, RigRed);
        // The crown is centred on x -0.05, the same axis that is given to the lattice.
        var crown = u.Box(-0.22f, height + 0.2f, 0.12f, height + 0.34f, 0.02f);
        u.Fill(crown, RigRed);
        u.Outline(crown, 2f, IndustryKit.Rim(RigRed));
        SnowCap(u, -0.22f, 0.12f, height + 0.34f, 0.03f);
        // The doghouse.
        var cabin = u.Box(0.3f, 0.48f, 0.95f, 0.95f, 0.03f);
        u.Fill(cabin, u.Vertical(0.95f, 0.48f, (0f, Palette.Hex("#F2F2EE")), (1f, Palette.Hex("#C9CCC8"))));
        u.Fill(u.Box(0.42f, 0.62f, 0.6f, 0.82f, 0.02f), WindowLight);
        u.Outline(cabin, 2f, Palette.Hex("#6A6E70"));
        SnowCap(u, 0.3f, 0.95f, 0.95f, 0.05f);
        return u.ToSprite(name, 0, 0);
    }
}
