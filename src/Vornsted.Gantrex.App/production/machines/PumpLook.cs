/*
 * Maps each machine kind to the four colours its pump is painted with; PumpArt paints from the
 * result and also uses it as its cache key, so equal colours mean shared sprites.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The paint of one pump kind: body, metal fittings and lever grip.</summary>
public sealed record PumpLook(Color Body, Color Metal, Color Grip, Color Trim)
{
    /// <summary>
    /// Shared by several kinds and by the fallback look, so a change here repaints all of them,
    /// while Brass is used by BLACK alone.
    /// </summary>
    private static readonly Color Steel = Palette.Hex("#8C97A6");
    private static readonly Color Brass = Palette.Hex("#D9A441");

    /// <summary>
    /// Single and double versions of a metal share one arm and so look the same. A kind without an
    /// arm gets the red fallback instead of an exception, so a newly added MachineType works at
    /// once but stays red until it is given colours here.
    /// </summary>
    public static PumpLook For(MachineType type) => type switch
    {
        MachineType.ZOMBIE => new(Palette.Hex("#7FA65A"), Palette.Hex("#6F6A5E"), Palette.Hex("#9B3B3B"), Palette.Hex("#C9E08A")),
        MachineType.GIRL => new(Palette.Hex("#F07AAE"), Steel, Palette.Hex("#FFFFFF"), Palette.Hex("#FFD1E6")),
        MachineType.BLACK => new(Palette.Hex("#2E3138"), Brass, Palette.Hex("#E0B84A"), Palette.Hex("#E0B84A")),
        MachineType.BRONZE or MachineType.BRONZE_DOUBLE => new(Palette.Hex("#C2773A"), Palette.Hex("#8A5A34"), Palette.Hex("#5B3A22"), Palette.Hex("#F0B27A")),
        MachineType.SILVER or MachineType.SILVER_DOUBLE => new(Palette.Hex("#BFC8D4"), Palette.Hex("#7D8896"), Palette.Hex("#3A7BD5"), Palette.Hex("#FFFFFF")),
        MachineType.GOLD or MachineType.GOLD_DOUBLE => new(Palette.Hex("#F2BE3A"), Palette.Hex("#B8862B"), Palette.Hex("#8E2F2F"), Palette.Hex("#FFF1B8")),
        MachineType.COWBOY => new(Palette.Hex("#9C6B3F"), Palette.Hex("#5E4632"), Palette.Hex("#E8D3A9"), Palette.Hex("#E8D3A9")),
        MachineType.CACTUS => new(Palette.Hex("#4E9E4A"), Palette.Hex("#8A6A46"), Palette.Hex("#F28CB1"), Palette.Hex("#B9E27A")),
        MachineType.AUTO => new(Palette.Hex("#3C8DDE"), Steel, Palette.Gold, Palette.SkyBottom),
        MachineType.ACCELEROMETER => new(Palette.Hex("#8E5CE0"), Steel, Palette.Gold, Palette.Hex("#D8C6FF")),
        MachineType.CLICK => new(Palette.Hex("#F08A24"), Steel, Palette.Hex("#2E3138"), Palette.Hex("#FFD9A8")),
        MachineType.FINGER => new(Palette.Hex("#21A79A"), Steel, Palette.Gold, Palette.Hex("#A8F0E6")),
        _ => new(Palette.Hex("#D8453B"), Steel, Palette.Gold, Palette.Hex("#FFD0C4")),
    };
}
