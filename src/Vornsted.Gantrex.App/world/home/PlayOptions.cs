using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.App.Home;

/// <summary>
/// Options that set up a play to look at, taken out before the rest is read (development, only with
/// "--data-dir", never the player's own save): "--pump KIND" makes a pump kind owned and active,
/// "--bonus x2|x3|auto|speedup" starts that bonus with its full 600 seconds, "--tutorial STEP" leaves the
/// first play just before that step, with the money it waits for ("--tutorial done": as a player who finished it).
/// </summary>
public sealed class PlayOptions
{
    public static readonly string[] BonusNames = { "x2", "x3", "auto", "speedup" };
    public const string DoneName = "done";

    public MachineType? Pump { get; private set; }
    public string? Bonus { get; private set; }
    public TutorialType? Tutorial { get; private set; }
    /// <summary>"--tutorial done": the first play is over.</summary>
    public bool TutorialDone { get; private set; }
    public List<string> Rest { get; } = new();

    public bool Any => Pump is not null || Bonus is not null || Tutorial is not null || TutorialDone;

    public static PlayOptions Split(IReadOnlyList<string> args)
    {
        var o = new PlayOptions();
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--pump":
                    var kinds = MachinesContainer.GetAll().Select(m => m.Type.ToString()).ToList();
                    if (i + 1 >= args.Count || !EnumNames.TryParse<MachineType>(args[i + 1], ignoreCase: true, out var kind) || !MachinesContainer.Contains(kind))
                        throw new ArgumentException($"--pump takes one of: {string.Join(", ", kinds)}");
                    o.Pump = kind;
                    i++;
                    break;
                case "--bonus":
                    if (i + 1 >= args.Count || !BonusNames.Contains(args[i + 1]))
                        throw new ArgumentException($"--bonus takes one of: {string.Join(", ", BonusNames)}");
                    o.Bonus = args[++i];
                    break;
                case "--tutorial":
                    var steps = TutorialChain.Steps.Select(s => s.ToString()).Append(DoneName).ToList();
                    if (i + 1 < args.Count && args[i + 1] == DoneName) { o.TutorialDone = true; i++; break; }
                    if (i + 1 >= args.Count || !EnumNames.TryParse<TutorialType>(args[i + 1], ignoreCase: true, out var step) || !TutorialChain.Steps.Contains(step))
                        throw new ArgumentException($"--tutorial takes one of: {string.Join(", ", steps)}");
                    o.Tutorial = step;
                    i++;
                    break;
                default:
                    o.Rest.Add(args[i]);
                    break;
            }
        }
        // They change the save: never the player's own.
        if (o.Any && !o.Rest.Contains("--data-dir"))
            throw new ArgumentException("--pump, --bonus and --tutorial need --data-dir (they never touch the player's own save)");
        return o;
    }

    /// <summary>Hands the choices to the first scene that opens.</summary>
    public void Request() => DevPlay.Requested = Any ? this : null;
}
