using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// What "--act" asked for, and the one persistent object that does it (it lives across scene changes).
/// Every line it logs starts with "[Act]", so a script watching the log knows what the game is doing.
/// </summary>
public static class DevActs
{
    public const string Research = "research";
    public const string Chest = "chest";
    public const string Reset = "reset";
    public const string Cloud = "cloud";
    public const string Blast = "blast";

    /// <summary>A counter the heartbeat stores ten times a game second, with the same writer as every other value.</summary>
    public const string HeartbeatKey = "DevActs.HEARTBEAT";

    /// <summary>The reset count at the last growth of the save ("reset" act), stored in the same group as the growth.</summary>
    public const string GrownAtKey = "DevActs.GROWN_AT";

    public static (string Name, float At)[]? Requested { get; set; }

    /// <summary>Places the driver once, when the first scene is built.</summary>
    public static void InstallOnce()
    {
        if (Requested is not { } acts) return;
        Requested = null;
        var go = new GameObject(nameof(DevActDriver));
        EngineObject.Persist(go);
        go.AddComponent<DevActDriver>().Acts = acts;
    }

    public static void Say(string line) => Log.Info("[Act] " + line);

    public static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
