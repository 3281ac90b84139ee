using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Bench.Frames;

/// <summary>
/// One row of the frame table: a scene on the grown save, alone or with one dialog of its registry open
/// over it, opened the way the game opens it there.
/// </summary>
/// <param name="Dialog">What is open over the scene, as the table names it (none: the scene alone).</param>
/// <param name="Operations">The registry's show operations this row goes through.</param>
/// <param name="Open">Opens it and returns what it opened (checked to be still up once the frames are measured).</param>
/// <param name="Own">The scene opens this dialog by itself on arrival (on the grown save): it is kept, where every other row closes what the scene opened first.</param>
public sealed record FrameRow(LocationType Scene, string? Dialog = null, string[]? Operations = null, Func<OilDialogsContainer, GameObject?>? Open = null, bool Own = false)
{
    public string Name => SceneName(Scene) + (Dialog is null ? "" : " + " + Dialog);

    public static string SceneName(LocationType scene) => scene.ToString().ToLowerInvariant().Replace('_', ' ');
}
