using System.Globalization;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// The game's own command-line options, taken out before the host reads the rest: "--scene NAME" starts
/// in a location scene, "--balances money=N,diamonds=N,rubies=N" sets balances (development, only with
/// "--data-dir"), "--pump-demo" works the pump by itself (for screenshots).
/// </summary>
public sealed class HomeSceneOptions
{
    public static readonly string[] BalanceNames = { "money", "diamonds", "rubies" };

    public string? StartScene { get; private set; }
    public bool PumpDemo { get; private set; }
    /// <summary>The balances to set, by name; empty when not asked.</summary>
    public Dictionary<string, double> Balances { get; } = new();
    public List<string> HostArgs { get; } = new();

    public static HomeSceneOptions Split(IReadOnlyList<string> args)
    {
        var o = new HomeSceneOptions();
        bool dataDir = false;
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--scene":
                    var names = GameScenes.LocationSceneNames.ToList();
                    if (i + 1 >= args.Count || !names.Contains(args[i + 1]))
                        throw new ArgumentException($"--scene takes one of: {string.Join(", ", names)}");
                    o.StartScene = args[++i];
                    break;
                case "--balances":
                    if (i + 1 >= args.Count) throw new ArgumentException("--balances takes money=N,diamonds=N,rubies=N");
                    ParseBalances(args[++i], o.Balances);
                    break;
                case "--pump-demo":
                    o.PumpDemo = true;
                    break;
                default:
                    if (args[i] == "--data-dir") dataDir = true;
                    o.HostArgs.Add(args[i]);
                    break;
            }
        }
        // Development only: never on the player's own save.
        if (o.Balances.Count > 0 && !dataDir) throw new ArgumentException("--balances needs --data-dir (it never touches the player's own save)");
        return o;
    }

    private static void ParseBalances(string text, Dictionary<string, double> into)
    {
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = part.Split('=', 2);
            if (kv.Length != 2 || !BalanceNames.Contains(kv[0]))
                throw new ArgumentException($"--balances: '{part}' is not one of {string.Join(", ", BalanceNames.Select(n => n + "=N"))}");
            if (!double.TryParse(kv[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value) || value < 0)
                throw new ArgumentException($"--balances: '{kv[1]}' is not an amount of {kv[0]}");
            into[kv[0]] = value;
        }
        if (into.Count == 0) throw new ArgumentException("--balances takes money=N,diamonds=N,rubies=N");
    }
}
