using System.Diagnostics;
using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>
/// The laboratory's, constructor's and forge's art, baked on first use (cold, as the first visit pays
/// for it): the six assembly pictures, the fourteen drawings and the two scenes' kits.
/// </summary>
public static class LabArtBench
{
    public static void Run()
    {
        Console.WriteLine("art: laboratory, constructor and forge (first use, cold)");
        Time("six pump assembly pictures", () =>
        {
            foreach (var type in Enum.GetValues<ConstructorType>()) _ = ConstructorPumpArt.Picture(type);
        });
        Time("fourteen research drawings", () =>
        {
            foreach (var research in ResearchesContainer.GetAll()) _ = ResearchArt.Preview(research);
        });
        Time("laboratory scene kit", () =>
        {
            _ = LaboratoryArt.Wall; _ = LaboratoryArt.FloorTiles; _ = LaboratoryArt.Board; _ = LaboratoryArt.Shelf;
            _ = LaboratoryArt.Bench; _ = LaboratoryArt.DrawingTable; _ = LaboratoryArt.Lamp; _ = LaboratoryArt.Glow;
        });
        Time("forge scene kit", () =>
        {
            _ = ForgeArt.Wall; _ = ForgeArt.Floor; _ = ForgeArt.Hearth; _ = ForgeArt.Anvil; _ = ForgeArt.Rack;
            _ = ForgeArt.SmithBody; _ = ForgeArt.SmithArm; _ = ForgeArt.Coals; _ = ForgeArt.FireTongue;
        });
    }

    private static void Time(string what, Action bake)
    {
        var sw = Stopwatch.StartNew();
        bake();
        Console.WriteLine($"  {what,-28} {sw.Elapsed.TotalMilliseconds,8:F2} ms");
    }
}
