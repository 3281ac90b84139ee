using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App;

/// <summary>
/// The game's persistent objects: the application object with its services, and as its companions (they
/// live and die with it) the background production and the research controller.
/// </summary>
public static class GameApplication
{
    /// <summary>Places them all (a later copy of the application object marks itself redundant and goes).</summary>
    public static void Create()
    {
        InstallHooks();
        RegisterCompanions();
        ApplicationObject.Create();
    }

    /// <summary>For a scene started directly: places them unless they already live.</summary>
    public static void EnsureCreated()
    {
        InstallHooks();
        if (Context.Instance is null)
        {
            RegisterCompanions();
            ApplicationObject.Create();
            return;
        }
        // An application object made without its companions (a test's own): they are
        // placed as objects of the scene being built, which keep themselves across scene loads and go on
        // "EliminateContext" as the companions do.
        if (BackgroundGameContext.instance is null) BackgroundGameContext.Create();
        if (ResearchController.Instance is null) ResearchController.Create();
    }

    /// <summary>The background production and the research controller ride on every new application object.</summary>
    public static void RegisterCompanions()
    {
        ApplicationObject.AddCompanion(BackgroundGameContext.ObjectName, BackgroundGameContext.Build);
        ApplicationObject.AddCompanion(ResearchController.ObjectName, ResearchController.Build);
    }

    /// <summary>
    /// What the framework calls back into the game for. Set before any application object is made, on
    /// every path (tests too): the save store runs the constructor compensation check as it loads.
    /// </summary>
    public static void InstallHooks()
    {
        PelmarDataHelper.ConstructorCompensationCheck = static data => ConstructorUtils.CheckCompensation(data);
        ConstructorPartPrize.Credit = ItemDialog.CreditPrize;
    }
}
