using System.Collections;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>
/// Starts each act at its game second and keeps a heartbeat: every tenth of a game second it stores the
/// next beat and logs it with the oil in stock ("[Act] beat 12 products 3450"), so what a killed game kept
/// can be set against what it had done.
/// </summary>
public sealed class DevActDriver : Behaviour
{
    public const float BeatSeconds = 0.1f;

    public (string Name, float At)[] Acts = [];

    private float _time, _nextBeat;
    private long _beat;
    private readonly HashSet<int> _started = new();

    protected override void OnUpdate()
    {
        if (Context.Instance is null) return;
        _time += GameTime.Delta;
        if (_time >= _nextBeat)
        {
            _nextBeat = _time + BeatSeconds;
            if (_beat == 0) _beat = Context.DataHelper.GetLong(DevActs.HeartbeatKey);
            Context.DataHelper.SetLong(DevActs.HeartbeatKey, ++_beat);
            DevActs.Say($"beat {_beat} products {DevActs.Number(PlayerState.GetProductsCount())}");
        }
        for (int i = 0; i < Acts.Length; i++)
            if (_time >= Acts[i].At && _started.Add(i)) StartRoutine(Run(Acts[i].Name));
    }

    private static IEnumerator Run(string name) => name switch
    {
        DevActs.Research => ResearchAct.Run(),
        DevActs.Chest => ChestAct.Run(),
        DevActs.Reset => ResetAct.Run(),
        DevActs.Cloud => CloudAct.Run(),
        DevActs.Blast => BlastAct.Run(),
        _ => Nothing(),
    };

    private static IEnumerator Nothing() { yield break; }
}
