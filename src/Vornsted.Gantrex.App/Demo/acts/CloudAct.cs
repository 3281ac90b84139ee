using System.Collections;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>"--act cloud": the whole save written to the cloud store, again as soon as the last write answered.</summary>
public static class CloudAct
{
    public static IEnumerator Run()
    {
        int n = 0;
        while (true)
        {
            var saving = Context.SavingHelper;
            if (EngineObject.IsAlive(saving) && !saving.InAction)
            {
                int round = ++n;
                DevActs.Say($"cloud saving {round}");
                saving.SaveGame(ok => DevActs.Say($"cloud saved {round} {(ok ? "ok" : "failed")}"));
            }
            yield return null;
        }
    }
}
