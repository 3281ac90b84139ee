/*
 * Opens each demo screen headlessly in a given language, lets it run for three seconds and demands
 * that Spilling finds no label larger than its rectangle. PathOf gives each offender its place in
 * the object tree, so a failure names the label to mend.
 */
using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Demo;

/// <summary>
/// The chest, laboratory, constructor, forge and catalogue screens in both languages: every label shown
/// stays inside its place, so no word runs over an icon, a button's edge or the close button.
/// </summary>
public sealed class ScreenTextFitTests : IDisposable
{
    /// <summary>
    /// The language is global, so English is put back after each case for the tests that follow.
    /// </summary>
    public void Dispose() => Terms.SetLanguage("en");

    private static string PathOf(Transform t)
    {
        var path = t.GameObject.Name;
        for (var p = t.Parent; p is not null; p = p.Parent) path = p.GameObject.Name + "/" + path;
        return path;
    }

    /// <summary>The labels whose laid-out text is wider or taller than their own rectangle.</summary>
    private static List<string> Spilling()
    {
        var spilling = new List<string>();
        foreach (var text in EngineObject.FindObjectsOfType<Text>())
        {
            // Labels that are inactive, empty or almost transparent show nothing, so their size
            // does not matter.
            if (!text.GameObject.ActiveInHierarchy || string.IsNullOrEmpty(text.Value) || text.Color.Alpha < 0.05f) continue;
            if (text.Transform is not RectTransform rt) continue;
            var rect = rt.Rect;
            var layout = text.Layout;
            // A little slack is allowed, 2 units in width and 4 in height: in a rectangle 100
            // wide, text of 102 passes and text of 103 is reported.
            if (layout.Width > rect.Width + 2 || layout.Height > rect.Height + 4)
                spilling.Add($"{PathOf(rt)} '{text.Value}': {layout.Width:0}x{layout.Height:0} in {rect.Width:0}x{rect.Height:0}");
        }
        return spilling;
    }

    [Theory]
    [InlineData("chests", "en")]
    [InlineData("chests:empty", "ru")]
    [InlineData("chest-slots", "en")]
    [InlineData("chest-slots", "ru")]
    [InlineData("chest-open", "ru")]
    [InlineData("chest-open:waiting", "en")]
    [InlineData("chest-open:waiting", "ru")]
    [InlineData("chest-open:ready", "ru")]
    [InlineData("chest-open:gold", "ru")]
    [InlineData(LabDemos.Laboratory, "ru")]
    [InlineData(LabDemos.Constructor, "ru")]
    [InlineData(LabDemos.Item, "en")]
    [InlineData(LabDemos.Item, "ru")]
    [InlineData(LabDemos.Forge, "ru")]
    [InlineData(LabDemos.Smithy, "en")]
    [InlineData(LabDemos.Smithy, "ru")]
    [InlineData(LabDemos.Catalogue, "ru")]
    public void Every_label_of_the_screen_stays_inside_its_place(string demo, string language)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(_ =>
        {
            GameApplication.InstallHooks();
            // The name's prefix chooses the registrar, so a lab demo whose name began with "chest"
            // would be sent to the wrong one.
            if (demo.StartsWith("chest")) ChestDemos.Register(0, demo);
            else LabDemos.Register(demo);
        }, folder.Path);
        // The language is set before the start, so the screen is built with its texts.
        Terms.SetLanguage(language);
        host.Start(0);
        host.Advance(3f);
        Assert.Empty(Spilling());
        // Close the host first, then clear the SQLite pools, so no pooled connection outlives the
        // test's folder.
        host.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }
}
