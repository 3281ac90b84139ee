/*
 * Stands a sprite on the home field for each upgrade listed here. Build opens one SceneryBuilder,
 * hands it to BarrelBusiness and PumpUpgrades, and finishes it. Each upgrade gets its own view
 * from the builder, and the sprites are hung under that view, so a purchase is tied to its picture
 * there rather than by tests in this class. Far and Pump only fill in shared defaults; positions
 * come from HomeUpgradeSetup.
 */
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using static Vornsted.Gantrex.App.Production.LocationUpgradeType;
using S = Vornsted.Gantrex.App.Home.HomeUpgradeSetup;

namespace Vornsted.Gantrex.App.Home;

/// <summary>What the player has bought at home, shown around the pump: the barrel business on the horizon and at the sides, the pump's own upgrades at its base.</summary>
public static class HomeUpgradeScenery
{
    /// <summary>
    /// Finish comes last because both methods add their views to the same builder.
    /// </summary>
    public static void Build()
    {
        var b = SceneryBuilder.Into("HOME");
        BarrelBusiness(b);
        PumpUpgrades(b);
        b.Finish();
    }

    /// <summary>
    /// Fixes the order at -91, the lowest used here, for what stands on the horizon. The refinery
    /// passes 0.4 instead of the default scale of 0.45.
    /// </summary>
    private static void Far(Transform view, string name, Sprite sprite, float x, float y, float scale = S.FarScale, bool flip = false)
        => SceneryBuilder.Part(view, name, sprite, x, y, -91, scale, flip);

    private static void BarrelBusiness(SceneryBuilder b)
    {
        Far(b.View("brand", BARREL_BRAND), "billboard", HomeUpgradeArt.Billboard, S.Brand.X, S.Brand.Y);
        Far(b.View("petrol station", BARREL_STATION), "station", HomeUpgradeArt.Station, S.Station.X, S.Station.Y);
        Far(b.View("bank", BARREL_BANK), "bank", HomeUpgradeArt.Bank, S.Bank.X, S.Bank.Y);
        // The oil bases outgrow the stock warehouse on the same lot, so they come after it.
        Far(b.View("stock", BARREL_STOCK), "warehouse", HomeUpgradeArt.Warehouse, S.Stock.X, S.Stock.Y);
        // This view names two upgrades: its own, and the stock whose warehouse stands on the same
        // S.Stock spot.
        var bases = b.View("oil bases", BARREL_OILBASES, BARREL_STOCK);
        // The two tanks straddle the lot's centre at x 1.25: the larger at 1.00, the smaller at
        // 1.50 and 0.03 lower.
        Far(bases, "tank", OilKit.Tank("home_up_tank", Palette.Hex("#ECE7DD"), Palette.Hex("#3C8DDE"), 0.9f, 1.0f), S.Stock.X - 0.25f, S.Stock.Y);
        Far(bases, "tank", OilKit.Tank("home_up_tank_small", Palette.Hex("#ECE7DD"), Palette.Hex("#3C8DDE"), 0.6f, 0.7f), S.Stock.X + 0.25f, S.Stock.Y - 0.03f);
        Far(b.View("factory", BARREL_FACTORY), "refinery", OilKit.Refinery("home_up_refinery", Palette.Hex("#D9C6A5"), Palette.Hex("#B8C0C8")), S.Factory.X, S.Factory.Y, 0.4f);

        var delivery = b.View("delivery", BARREL_DELIVERY);
        // The truck starts at x -4, left of every spot in the setup, at y -0.88 - 0.12 = -1.00.
        // Its order of -90 is one step above the buildings it passes.
        var truck = SceneryBuilder.Part(delivery, "truck", HomeUpgradeArt.Truck, -4f, S.TruckY, -90, 0.4f);
        var drive = truck.GameObject.AddComponent<CloudAnimScript>();
        drive.duration = S.TruckCrossing;

        // The goods use orders -76 to -74, between the far buildings and the pump's upgrades:
        // signs lowest, then canisters and stall, then barrel and cans.
        SceneryBuilder.Part(b.View("barrel", BARREL_BARREL), "barrel", OilKit.Barrels("home_up_barrel", Palette.Hex("#3C8DDE"), 1), S.Barrel.X, S.Barrel.Y, -74, 0.75f);
        SceneryBuilder.Part(b.View("petrol", BARREL_PETROL), "canisters", HomeUpgradeArt.Canisters, S.Petrol.X, S.Petrol.Y, -75, 0.8f);
        SceneryBuilder.Part(b.View("petrol sale", BARREL_PETROL_SALE), "sign", HomeUpgradeArt.PriceSign("home_up_sign_red", Palette.Hex("#D64533")), S.PetrolSale.X, S.PetrolSale.Y, -76, 0.8f);
        SceneryBuilder.Part(b.View("oils", BARREL_OILS), "cans", HomeUpgradeArt.OilCans, S.Oils.X, S.Oils.Y, -74, 0.8f);
        SceneryBuilder.Part(b.View("oils sale", BARREL_OILS_SALE), "sign", HomeUpgradeArt.PriceSign("home_up_sign_green", Palette.Hex("#3E9B4F")), S.OilsSale.X, S.OilsSale.Y, -76, 0.8f);
        SceneryBuilder.Part(b.View("seller", BARREL_SELLER), "stall", HomeUpgradeArt.Stall, S.Seller.X, S.Seller.Y, -75, 0.75f);
    }

    private static void PumpUpgrades(SceneryBuilder b)
    {
        var skin = Palette.Hex("#E0AC80");
        // Worker and expert share one drawing in different colours; only the worker, on the right
        // at x 0.95, is flipped.
        Pump(b, MachineUpgradeType.PUMP_WORKER, "worker", OilKit.Worker("home_up_worker", Palette.Hex("#2E86C1"), Palette.Hex("#F4D03F"), skin), S.Worker, 0.85f, flip: true);
        Pump(b, MachineUpgradeType.PUMP_NEW_PARTS, "parts", HomeUpgradeArt.Toolbox, S.Parts, 0.9f);
        Pump(b, MachineUpgradeType.PUMP_HYDRAULICS, "hydraulics", HomeUpgradeArt.Hydraulics, S.Hydraulics, 0.8f);
        Pump(b, MachineUpgradeType.PUMP_CLEAN, "clean", HomeUpgradeArt.Bucket, S.Cleaner, 0.8f);
        Pump(b, MachineUpgradeType.PUMP_IMPROVEMENT, "improvement", HomeUpgradeArt.Panel, S.Gauge, 0.8f);
        Pump(b, MachineUpgradeType.PUMP_EXPERT, "expert", OilKit.Worker("home_up_expert", Palette.Hex("#F4F6F7"), Palette.Hex("#F4F6F7"), skin), S.Expert, 0.85f);
        // Both derricks are pump upgrades but stand at FarY, so they replace the default order
        // with the -91 of the far buildings.
        Pump(b, MachineUpgradeType.PUMP_HOLE, "deeper hole", OilKit.Derrick("home_up_rig", Palette.Hex("#8E6E53"), 1.6f), S.Hole, 0.5f, order: -91);
        Pump(b, MachineUpgradeType.PUMP_COMPETITOR, "competitor's rig", OilKit.Derrick("home_up_rival", Palette.Hex("#6D4C7D"), 1.8f), S.Competitor, 0.45f, order: -91);
        Pump(b, MachineUpgradeType.PUMP_NANOTECHNOLOGY, "nanotechnology", HomeUpgradeArt.NanoCapsule, S.Nano, 0.85f);
        Pump(b, MachineUpgradeType.PUMP_AIR_ON_OIL, "air on oil", HomeUpgradeArt.Compressor, S.Compressor, 0.8f);
    }

    /// <summary>
    /// One name serves both the view and its sprite. The default order of -72 is the highest used
    /// here, above the goods at the sides.
    /// </summary>
    private static void Pump(SceneryBuilder b, MachineUpgradeType upgrade, string name, Sprite sprite, System.Numerics.Vector2 at, float scale, bool flip = false, int order = -72)
        => SceneryBuilder.Part(b.PumpView(name, upgrade), name, sprite, at.X, at.Y, order, scale, flip);
}
