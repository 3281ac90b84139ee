using System.Collections;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>"--act cloud": the whole save written to the cloud store, again as soon as the last write answered.</summary>
public static class CloudAct
{
    /// <summary>"cloud" in the data folder the act was given, whatever the preferences name.</summary>
    public static string OwnCloudFolder => Path.Combine(AppInfo.DataFolder, "cloud");

    public static IEnumerator Run()
    {
        int n = 0;
        FolderCloudStore? own = null;
        while (true)
        {
            var saving = Context.SavingHelper;
            if (EngineObject.IsAlive(saving) && !saving.InAction)
            {
                // Always the data folder's own cloud: a copied folder may still name the player's synced one.
                own ??= new FolderCloudStore(OwnCloudFolder);
                if (saving.Store != own) saving.Store = own;
                int round = ++n;
                DevActs.Say($"cloud saving {round}");
                saving.SaveGame(ok => DevActs.Say($"cloud saved {round} {(ok ? "ok" : "failed")}"));
            }
            yield return null;
        }
    }
}
