/*
 * Assembles the war scene on a SceneryBuilder: fixed backdrop first, then moving decorations, then
 * the upgrade pictures, and Finish last. Positions and timings come from WarSetup, pictures from
 * WarArt, OilKit and DecorKit. The upgrade views are later shown or hidden by
 * LocationUpgradeViewsController, which walks them in hierarchy order, so the order in which they
 * are built matters. The negative integers are drawing orders, from the sky at -100 forward to the
 * props in front.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Locations.WarSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The contested oil field: ruins and craters under a smoky dusk, and a picture for each of its ten upgrades.</summary>
public static class WarScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.WAR, WarArt.SkyTop);
        // Sky, ruins and ground all hang from S.Horizon, so moving that constant moves them
        // together.
        b.Back("sky", WarArt.Sky, 0, S.Horizon - 0.1f, -100);
        b.Back("ruins", WarArt.Ruins, 0, S.Horizon, -96);
        b.Back("ground", WarArt.Ground, 0, S.Horizon + 0.05f, -90);
        b.Back("craters", WarArt.Craters, 0, -2.5f, -89);
        b.Back("sandbags", WarArt.Sandbags, -2.4f, -1.7f, -70, 0.8f);
        b.Back("sandbags", WarArt.Sandbags, 2.6f, -4.6f, -40, 0.9f, flip: true);
        BuildDecorations(b);
        BuildViews(b);
        b.Finish();
    }

    private static void BuildDecorations(SceneryBuilder b)
    {
        // Both clouds share this one picture; different sizes and durations, 80 against 120, keep
        // them from drifting in step.
        var smoke = DecorKit.Cloud("war_smoke", new Color(120, 110, 120, 170), new Color(80, 72, 80, 150));
        b.Decoration("smoke", smoke, -2.0f, 3.2f, -98, 0.9f).GameObject.AddComponent<CloudAnimScript>().duration = 80f;
        b.Decoration("smoke", smoke, 1.5f, 2.0f, -98, 0.6f).GameObject.AddComponent<CloudAnimScript>().duration = 120f;
        var heli = b.Decoration("patrol", DecorKit.Helicopter("war_helicopter", WarArt.Olive), 3f, 0, -30, 0.6f);
        // The rotor is a part of its own under the helicopter, so it travels with it, and its
        // order is one above the body's -30.
        SceneryBuilder.Part(heli.Transform, "rotor", DecorKit.Rotor("war_rotor"), -0.02f, 0.3f, -29);
        heli.GameObject.AddComponent<HelicopterAnimScript>().duration = S.PatrolLeg;
    }

    private static void BuildViews(SceneryBuilder b)
    {
        var jets = b.View("air cover", WAR_LIQUIDATE);
        for (int i = 0; i < 2; i++)
        {
            // The second jet is smaller, 0.55 against 0.7, so it looks farther off.
            var jet = SceneryBuilder.Part(jets, "jet", WarArt.Jet, S.JetStart.X, S.JetStart.Y, -97 + i, 0.7f - i * 0.15f);
            var fly = jet.GameObject.AddComponent<RocketAnim>();
            // Start and end take the same offset, so the pair flies parallel paths. The second jet
            // starts at (-5.5 - 0.9, 3.6 - 0.5) = (-6.4, 3.1).
            fly.startPoint = S.JetStart + new System.Numerics.Vector2(-i * 0.9f, -i * 0.5f);
            fly.endPoint = S.JetEnd + new System.Numerics.Vector2(-i * 0.9f, -i * 0.5f);
            fly.duration = S.JetPass;
            fly.delay = S.JetPause;
            // The jet's picture faces right; the rocket motion mirrors it before its first pass.
            jet.Transform.LocalScale = jet.Transform.LocalScale with { X = -jet.Transform.LocalScale.X };
        }

        var tower = b.View("drilling tower", WAR_TOWER);
        SceneryBuilder.Part(tower, "tower", OilKit.Derrick("war_derrick", Palette.Hex("#5E6650"), 2.9f), S.Tower.X, S.Tower.Y, -80);

        // The wreck is there from the start and gives way when WAR_CLEAN is bought. Wreck and
        // bulldozer share the S.Dozer position and the order -75, so one takes the other's place.
        var wreck = b.StartView("wreck", WAR_CLEAN);
        SceneryBuilder.Part(wreck, "wreck", WarArt.Wreck, S.Dozer.X, S.Dozer.Y, -75);
        var dozer = b.View("clean-up", WAR_CLEAN);
        SceneryBuilder.Part(dozer, "dozer", WarArt.Dozer, S.Dozer.X, S.Dozer.Y, -75, 0.9f);

        var pump = b.View("oil pump", WAR_OILPUMP);
        SceneryBuilder.NoddingPump(pump, "war", WarArt.Olive, S.Pump, -60);

        // The fuel depot outgrows the barrel pile, so it comes after it.
        var barrels = b.View("barrels", WAR_BARREL);
        SceneryBuilder.Part(barrels, "barrels", OilKit.Barrels("war_barrels", WarArt.Olive, 3), S.Storage.X, S.Storage.Y, -55, 1.1f);
        // Naming WAR_BARREL as a conflict makes the depot hide the barrels. It holds in either
        // order of buying: if the barrels are bought after the depot, the controller finds
        // WAR_STORAGE already bought and keeps them hidden.
        var depot = b.View("fuel depot", WAR_STORAGE, WAR_BARREL);
        SceneryBuilder.Part(depot, "tank", OilKit.Tank("war_tank_big", WarArt.Khaki, WarArt.Olive, 1.1f, 1.1f), S.Storage.X - 0.3f, S.Storage.Y + 0.1f, -56);
        SceneryBuilder.Part(depot, "tank", OilKit.Tank("war_tank_small", WarArt.Khaki, WarArt.Olive, 0.7f, 0.8f), S.Storage.X + 0.65f, S.Storage.Y - 0.2f, -55);

        var officer = b.View("assistant", WAR_ASSISTANT);
        SceneryBuilder.Part(officer, "officer", OilKit.Worker("war_officer", WarArt.Khaki, Palette.Hex("#8E2A2A"), Palette.Hex("#D7A27A")), S.Assistant.X, S.Assistant.Y, -50, 1.1f, flip: true);

        var light = b.View("light tank", WAR_PANZER1);
        SceneryBuilder.Part(light, "tank", WarArt.Tank("war_panzer_light", false), S.LightTank.X, S.LightTank.Y, -45);
        // Neither tank names the other as a conflict, so both stand in the scene once bought. The
        // flip turns the heavy tank's gun to the right.
        var heavy = b.View("heavy tank", WAR_PANZER2);
        SceneryBuilder.Part(heavy, "tank", WarArt.Tank("war_panzer_heavy", true), S.HeavyTank.X, S.HeavyTank.Y, -30, 1f, flip: true);

        var squad = b.View("soldiers", WAR_SOLDIERS);
        var soldier = OilKit.Worker("war_soldier", WarArt.Olive, Palette.Shade(WarArt.Olive, -0.2f), Palette.Hex("#C99874"));
        // Three soldiers share one picture at x = -1.6, -1.15 and -0.7; the middle one stands 0.15
        // lower, which breaks up the line.
        for (int i = 0; i < 3; i++)
            SceneryBuilder.Part(squad, "soldier", soldier, S.Squad.X + i * 0.45f, S.Squad.Y - (i % 2) * 0.15f, -32 + i, 1f);
    }
}
