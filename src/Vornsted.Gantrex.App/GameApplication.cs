using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App;

/// <summary>The game's two persistent objects: the application object with its services, and the background production.</summary>
public static class GameApplication
{
    /// <summary>Places both (a later copy of either marks itself redundant and goes).</summary>
    public static void Create()
    {
        ApplicationObject.Create();
        BackgroundGameContext.Create();
    }

    /// <summary>For a scene started directly: places them unless they already live.</summary>
    public static void EnsureCreated()
    {
        if (Context.Instance is null) ApplicationObject.Create();
        if (BackgroundGameContext.instance is null) BackgroundGameContext.Create();
    }
}
