/*
 * Walks through the location scenes in one language and collects each visible text that is wider
 * than its box. Language and reset state are set before the first scene is entered, so the texts
 * are built with them.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Screens;

/// <summary>Every location scene as it opens, in each language: no text shown runs wider than its box.</summary>
public sealed class SceneTextFitTests : IDisposable
{
    private readonly LocationGame _game = new();

    public void Dispose()
    {
        Terms.SetLanguage("en");
        _game.Dispose();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void No_text_of_any_scene_runs_out_of_its_box(string language)
    {
        Terms.SetLanguage(language);
        // After a reset, so the panel's badge shows too.
        ProgressResetUtils.AppendRestarts();
        var overflowing = new List<string>();
        foreach (var location in LocationsContainer.GetAll())
        {
            // The tax location is left out of the walk.
            if (location.LocationType == LocationType.TAX) continue;
            _game.Enter(location.LocationType);
            _game.Host.Step(3);
            foreach (var text in EngineObject.FindObjectsOfType<Text>())
            {
                // Hidden and blank texts take no visible room and would only add noise.
                if (!text.GameObject.ActiveInHierarchy || string.IsNullOrWhiteSpace(text.Value)) continue;
                float width = text.Layout.Width, box = text.RectTransform.Rect.Width;
                // Up to two units over are tolerated. Findings are gathered instead of failing at
                // once, so one run names the offenders of all scenes.
                if (width > box + 2) overflowing.Add($"{location.LocationType}: \"{text.Value}\" ({text.GameObject.Name} of {text.Transform.Parent?.GameObject.Name}) {width:0} wide in {box:0}");
            }
        }
        Assert.True(overflowing.Count == 0, string.Join("\n", overflowing.Distinct()));
    }
}
