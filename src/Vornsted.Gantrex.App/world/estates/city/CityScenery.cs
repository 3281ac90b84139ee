/*
 * Builds the big city's scene in code and returns the controllers that run it. Build lays down the
 * backdrop and the moving decorations first, then makes one root object per track, and fills that
 * track's _levelObjects with the objects its levels reveal. The order of each list is the order of
 * purchase, so Lots, Berths and Plots decide what the player sees appear next. Positions come from
 * CitySetup, and variety comes from ScenePaint.Hash with fixed seeds. CityScreen.Build takes the
 * returned record afterwards and attaches labels and buttons to the same controllers.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using S = Vornsted.Gantrex.App.Locations.CitySetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The big city's world: sky, hills and the city's ground with its hundred lots; the bay with the
/// villa on its headland and the marina's fifty berths; the farm's fifteen plots; and the three level
/// tracks with the city's production, whose buttons and counters the city's screen adds.
/// </summary>
public static class CityScenery
{
    public sealed record Built(CityController City, CityUpgradesController Buildings, VillaUpgradesController Boats, MiningUpgradesController Farm);

    public static Built Build()
    {
        var b = SceneryBuilder.Begin(LocationType.BIG_CITY, CityArt.SkyTop);
        BuildBackdrop(b);
        BuildDecorations(b);
        var city = new GameObject("City");
        var buildings = city.AddComponent<CityUpgradesController>();
        buildings._levelObjects.AddRange(Lots(city.Transform));
        buildings._effectTemplate = Effect("CityDust", new Color(214, 206, 190), 0.35f, 18, new Vector2(0, -1f));
        var villa = new GameObject("Villa");
        var boats = villa.AddComponent<VillaUpgradesController>();
        boats._levelObjects.AddRange(Berths(villa.Transform));
        boats._effectTemplate = Effect("VillaSplash", new Color(220, 240, 255), 0.25f, 14, new Vector2(0, -4f));
        var farmRoot = new GameObject("Farm");
        var farm = farmRoot.AddComponent<MiningUpgradesController>();
        farm._levelObjects.AddRange(Plots(farmRoot.Transform));
        // These are level numbers counted from 1, while _levelObjects counts from 0: an entry of 2
        // makes the farm hide index 0 when level 2 shows. They have to agree with the order Plots
        // returns, or the wrong stage disappears.
        farm._exceptions = CityInfoSetup.FarmReplacements();
        farm._effectTemplate = Effect("FarmBubbles", new Color(255, 140, 170), 0.18f, 16, new Vector2(0, 1.5f));
        var controller = new GameObject(nameof(CityController)).AddComponent<CityController>();
        b.Finish();
        return new Built(controller, buildings, boats, farm);
    }

    /// <summary>
    /// The sorting orders rise from the sky at -100 to the palms at -69, so later layers cover
    /// earlier ones. The lots (-91 to -78) and the boats (-79 to -73) are slotted into the same
    /// range, so a changed order here can hide them.
    /// </summary>
    private static void BuildBackdrop(SceneryBuilder b)
    {
        var far = GameObject.Create("Far", b.Backdrop);
        foreach (var (name, sprite, y, order) in new[] { ("sky", CityArt.Sky, S.Skyline - 0.3f, -100), ("hills", CityArt.FarHills, S.Skyline - 0.2f, -98) })
            SceneryBuilder.Put(GameObject.Create(name, far.Transform).Transform, name, sprite, 0, y, order);
        // Runs after the loop because the layers are built from the children Far has by then: one
        // holder for the sky and one for the hills.
        far.AddComponent<Parallax2D>().BuildLayersFromChildren();
        b.Back("ground", CityArt.CityGround, 0, S.Shore - 0.15f, -96);
        b.Back("bay", CityArt.Bay, 0, S.Shore - 0.1f, -95);
        // The glints are centred on the water, halfway between shore and field: (0.1 - 2.4) / 2 =
        // -1.15.
        var glints = b.Back("glints", CityArt.Glints, 0, (S.Shore + S.FieldTop) / 2, -94);
        glints.GameObject.AddComponent<Water2DScript>().speed = new Vector2(0.008f, 0.002f);
        b.Back("meadow", CityArt.Meadow, 0, S.FieldTop, -93);
        b.Back("headland", CityArt.Headland, -4.4f, S.FieldTop - 0.2f, -92);
        b.Back("villa", CityPictures.Villa, S.Villa.X, S.Villa.Y, -70);
        b.Back("palm", CityPictures.Palm, S.Villa.X - 0.55f, S.Villa.Y - 0.1f, -69, 0.8f);
        b.Back("palm", CityPictures.Palm, S.Villa.X + 0.65f, S.Villa.Y - 0.05f, -69, 0.7f);
        b.Back("helipad", CityPictures.Helipad, S.Helipad.X, S.Helipad.Y, -80);
        foreach (var (y, _) in S.Piers) b.Back("pier", CityPictures.Pier, S.PierLeft, y, -78);
    }

    private static void BuildDecorations(SceneryBuilder b)
    {
        // Order -99 lies between the sky at -100 and the hills at -98, so clouds pass behind the
        // hills.
        foreach (var (y, scale, duration, x) in S.Clouds)
            b.Decoration("cloud", DecorKit.Cloud("city_cloud", new Color(255, 255, 255, 230), new Color(214, 230, 244, 210)), x, y, -99, scale)
                .GameObject.AddComponent<CloudAnimScript>().duration = duration;
        // Sideways and vertical movement have separate durations, 6 and 2.2 for the first gull.
        // The second gull's negative offset sends it the other way.
        foreach (var (x, y, dx, sx, dy, sy) in S.Gulls)
        {
            var gull = b.Decoration("gull", CityArt.Gull, x, y, -20, 0.6f).GameObject.AddComponent<MovementAnim>();
            (gull.horizontalOffset, gull.horizontalDuration, gull.verticalOffset, gull.verticalDuration) = (dx, sx, dy, sy);
        }
        var sail = b.Decoration("sailboat", CityPictures.Boat(1), S.Sail.X, S.Sail.Y, -60, 1.2f).GameObject.AddComponent<HorizontalMovementAnim>();
        (sail.horizontalOffset, sail.duration) = (S.Sail.Offset, S.Sail.Seconds);

        var heli = b.Decoration("helicopter", CityPictures.Helicopter, S.Helipad.X, S.Helipad.Y + 0.1f, -15, 0.5f);
        // The rotor is a child of the helicopter, so it travels along the tour with it, and order
        // -14 keeps it just in front of the body at -15.
        var rotor = SceneryBuilder.Part(heli.Transform, "rotor", CityPictures.Rotor, 0, 0.3f, -14);
        var anim = heli.GameObject.AddComponent<HelicopterBigCityAnim>();
        anim.points = S.HelicopterTour;
        anim.smallPropeller = rotor.Transform;
    }

    /// <summary>The hundred lots, in the order they are built: the front rows' middle first, then outwards and back.</summary>
    private static List<GameObject> Lots(Transform root)
    {
        var tints = new[] { Color.White, Palette.Hex("#F2F6FF"), Palette.Hex("#FFF4E8"), Palette.Hex("#EAF7F0") };
        var lots = new List<(float Key, GameObject Lot)>();
        for (int r = 0; r < S.CityRows.Length; r++)
        {
            var (baseY, count, scale, haze) = S.CityRows[r];
            // Each row divides the same width of 6.9 by its own count, so the far row's 34 lots
            // are about 0.2 apart and the front row's 16 about 0.43.
            float step = (S.CityRight - S.CityLeft) / count;
            for (int i = 0; i < count; i++)
            {
                // No row has 100 lots, so seeds never repeat between rows. The salts 401 and 402
                // keep a lot's shift independent of its building kind.
                int seed = r * 100 + i;
                float x = S.CityLeft + step * (i + 0.5f) + step * 0.25f * (ScenePaint.Hash(401, seed) - 0.5f);
                // The modulo keeps the index valid even for a hash of exactly 1, which the cast
                // alone would turn into BuildingKinds, one past the last kind.
                int kind = (int)(ScenePaint.Hash(402, seed) * CityPictures.BuildingKinds) % CityPictures.BuildingKinds;
                var lot = GameObject.Create("Lot", root);
                // The building hangs on the lot but the pad hangs on the root, so switching the
                // lot off leaves the pad visible.
                lot.Transform.LocalPosition = new Vector3(x, baseY, 0);
                // The empty lot stays under the building: a pad to build on until it is bought.
                SceneryBuilder.Put(root, "pad", CityPictures.Lot, x, baseY, -91 + r * 4, scale * 0.9f).Color = Color.Lerp(Color.White, CityArt.SkyTop, haze);
                // Since r * 100 divides evenly by the four tints, every row starts with white at
                // the left and cycles from there. Haze then blends the tint towards the sky, 0.45
                // at the back and none in front.
                var tint = Color.Lerp(tints[seed % tints.Length], CityArt.SkyTop, haze);
                var sr = SceneryBuilder.Part(lot.Transform, "building", CityPictures.Building(kind), 0, 0, -90 + r * 4, scale);
                sr.Color = tint;
                int depth = S.CityRows.Length - 1 - r;
                // Each row further back costs 0.9 units of distance from the centre. A lot at x =
                // 0.5 in the second row from the front scores 1.4 and so comes before a front lot
                // at x = 2.
                lots.Add((MathF.Abs(x) + 0.9f * depth, lot));
            }
        }
        return lots.OrderBy(l => l.Key).Select(l => l.Lot).ToList();
    }

    /// <summary>The fifty berths, the pier nearest the city first, each from the headland outwards.</summary>
    private static List<GameObject> Berths(Transform root)
    {
        var berths = new List<GameObject>();
        for (int p = 0; p < S.Piers.Length; p++)
        {
            var (y, count) = S.Piers[p];
            for (int i = 0; i < count; i++)
            {
                int kind = (int)(ScenePaint.Hash(501, p * 50 + i) * CityPictures.BoatKinds) % CityPictures.BoatKinds;
                var berth = GameObject.Create("Berth", root);
                berth.Transform.LocalPosition = new Vector3(S.BerthLeft + i * S.BerthStep, y + 0.04f, 0);
                // Orders -79, -76 and -73 let the boats of nearer piers cover those of farther
                // ones, and every second boat is mirrored.
                SceneryBuilder.Part(berth.Transform, "boat", CityPictures.Boat(kind), 0, 0, -79 + p * 3, 1f, flip: i % 2 == 1);
                berths.Add(berth);
            }
        }
        return berths;
    }

    /// <summary>The farm's 150 level objects: each plot's ten stages in a row, the plots from the middle outwards.</summary>
    private static List<GameObject> Plots(Transform root)
    {
        var places = new List<(float Key, float X, float Y, float Scale, int Row)>();
        for (int r = 0; r < S.PlotRows.Length; r++)
            for (int c = 0; c < S.PlotColumns.Length; c++)
                places.Add((MathF.Abs(c - 2) + 0.9f * MathF.Abs(r - 1) + 0.01f * r, S.PlotColumns[c], S.PlotRows[r].Y, S.PlotRows[r].Scale, r));
        var levels = new List<GameObject>();
        foreach (var (_, x, y, scale, row) in places)
            SceneryBuilder.Put(root, "fallow", CityPictures.Fallow, x, y, -51 + row * 3, scale);
        foreach (var (_, x, y, scale, row) in places.OrderBy(p => p.Key))
            for (int stage = 0; stage < CityInfoSetup.FarmStages; stage++)
            {
                var plot = GameObject.Create("Plot", root);
                plot.Transform.LocalPosition = new Vector3(x, y, 0);
                SceneryBuilder.Part(plot.Transform, "crop", CityPictures.Plot(stage), 0, 0, -50 + row * 3, scale);
                levels.Add(plot);
            }
        return levels;
    }

    /// <summary>
    /// The object is made inside the lambda, when the template is instantiated, and starts its
    /// burst on being enabled. Order 10 puts it above all scenery built here, which stays below
    /// zero.
    /// </summary>
    private static Template Effect(string name, Color color, float size, int count, Vector2 gravity) => new(name, () =>
    {
        var go = new GameObject(name);
        var burst = go.AddComponent<ParticleBurst>();
        burst.Sprite = CityPictures.Puff;
        burst.StartColor = color;
        burst.BurstCount = count;
        burst.StartSize = size;
        burst.EndSizeScale = 1.8f;
        burst.StartSpeedMin = 0.6f;
        burst.StartSpeedMax = 1.8f;
        burst.Gravity = gravity;
        burst.LifetimeMin = 0.5f;
        burst.LifetimeMax = 0.9f;
        burst.Direction = 90f;
        burst.Spread = 160f;
        burst.PlayOnEnable = true;
        burst.SortingOrder = 10;
        return go;
    });
}
