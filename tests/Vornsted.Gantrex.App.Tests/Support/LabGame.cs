using Vornsted.Gantrex.App.Locations;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Tests.Support;

/// <summary>
/// Every location scene over a save file, for the laboratory, constructor, forge and catalogue: the
/// balances set in one go, the welcome faces already seen, dialogs opened through the panels' buttons.
/// </summary>
public sealed class LabGame : IDisposable
{
    private readonly LocationGame _game;
    private readonly AnalyticsLog _analytics = new();
    private readonly SoundLog _sounds = new();

    public LabGame(TempFolder? folder = null)
    {
        _game = new LocationGame(folder);
        Terms.Reload();
    }

    public GameHost Game => _game.Game;
    public HeadlessHost Host => _game.Host;
    public ManualClock Clock => Host.Clock;
    public AnalyticsLog Analytics => _analytics;
    public static OilDialogsContainer Registry => OilDialogsContainer.Find()!;
    public static CommonTopPanelController Panel => EngineObject.FindObjectOfType<CommonTopPanelController>()!;
    public static HelpFaceController Faces => EngineObject.FindObjectOfType<HelpFaceController>()!;

    /// <summary>What the face shown last says, if one is open.</summary>
    public static string? FaceText => Faces.Current is { IsOpen: true } face ? face.Label.Value : null;

    /// <summary>Whether the open face says the text of <paramref name="term"/>.</summary>
    public static bool FaceSays(string term) => FaceText == Terms.Get(term);

    /// <summary>Enters a location with its first-visit faces already seen.</summary>
    public CommonLocationController Enter(LocationType location)
    {
        FirstPlay.Skip();
        foreach (var step in new[] { TutorialType.HELP_07, TutorialType.HELP_30, TutorialType.FORGE_WELCOME, TutorialType.HOME_CUSTOM_ITEMS_CLICK, TutorialType.HOME_CUSTOM_ITEMS_DIALOG_DESCRIPTION })
            TutorialUtils.SetTutorialShown(step, true, sendAnalytics: false);
        // Today's free wheel is taken, so home opens on the field.
        Library.Data.SessionUtils.SetWheelTurned();
        return _game.Enter(location);
    }

    public static void Balances(double money = 0, double diamonds = 0, double rubies = 0)
    {
        PlayerState.AppendMoneyCount(money - PlayerState.GetMoneyCount(), "test", 0);
        PlayerState.AppendDiamondsCount(diamonds - PlayerState.GetDiamondsCount(), "test", 0);
        PlayerState.AppendRubiesCount(rubies - PlayerState.GetRubiesCount(), "test", 0);
    }

    /// <summary>Presses a button and lets a dialog it opens pop in.</summary>
    public T Press<T>(Button? button) where T : Behaviour
    {
        Assert.NotNull(button);
        button!.Click();
        Host.Advance(0.4f);
        return EngineObject.FindObjectOfType<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} opened");
    }

    public static T? Find<T>() where T : Behaviour => EngineObject.FindObjectOfType<T>();

    public static void HoldParts(ConstructorType type, int count)
    {
        foreach (var part in Enum.GetValues<ConstructorPartType>().Take(count)) ConstructorUtils.SetPartCount(type, part, 1);
    }

    public static ConstructorInfoSetup Setup(ConstructorType type) => ConstructorViewSetup.Default.Get(type)!;

    public void Dispose()
    {
        _sounds.Dispose();
        _analytics.Dispose();
        _game.Dispose();
    }
}
