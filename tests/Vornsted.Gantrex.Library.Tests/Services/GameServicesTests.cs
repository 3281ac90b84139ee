/*
 * Drives sign-in, sign-out and the leaderboard and achievements panels through ServicesHelper on a
 * headless host, with LocalGameProfile as the platform. Each test opens a Game on a temporary
 * folder, calls the helper, moves time by stepping the host, and checks the statuses collected on
 * the way. A second Game on the same folder plays the next start of the application. Game reaches
 * the helper through the static Context, so games are run one after another and not side by side.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Services;
using Vornsted.Gantrex.Library.Tests.Support;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.Library.Tests.Services;

/// <summary>The game services over the local profile: sign-in remembered across starts, sign-out, and the two screens.</summary>
public class GameServicesTests
{
    private sealed class Game : IDisposable
    {
        public Game(TempFolder folder)
        {
            App = new AppHost(folder).Start();
            // Subscribed before the first step, in time for the first status report, which the
            // tests expect in the list once the constructor returns.
            Services.OnAuthStatusChanged += Statuses.Add;
            App.Host.Step();
        }

        public AppHost App { get; }
        public ServicesHelper Services => Context.ServicesHelper;
        /// <summary>
        /// The cast holds only while the platform is the local profile; the first test asserts that
        /// type.
        /// </summary>
        public LocalGameProfile Profile => (LocalGameProfile)Services.Platform!;
        public List<bool> Statuses { get; } = new();

        public void Dispose() => App.Host.Dispose();
    }

    [Fact]
    public void The_helper_is_published_on_the_application_object_with_the_local_profile_behind_it()
    {
        using var folder = new TempFolder();
        using var game = new Game(folder);
        Assert.Same(Context.Instance!.GetComponent<ServicesHelper>(), Context.ServicesHelper);
        Assert.IsType<LocalGameProfile>(game.Services.Platform);
        // Never signed in: not available from the first frame, and nothing signs in by itself.
        Assert.Equal(new[] { false }, game.Statuses);
        game.App.Host.Advance(2f);
        Assert.False(game.Services.IsSignedIn);
    }

    [Fact]
    public void Login_reports_authenticating_then_authenticated_once_and_completes_after_250_ms_whatever_the_outcome()
    {
        using var folder = new TempFolder();
        using var game = new Game(folder);
        game.Statuses.Clear();
        int completed = 0;

        game.Services.Login(() => completed++);
        // This call comes while the first is under way. The statuses below hold a single false and
        // a single true, so it starts no second sign-in.
        game.Services.Login();

        Assert.True(game.Services.LoginCalled);
        Assert.Equal(new[] { false }, game.Statuses);
        // 0.2 s is short of the 250 ms delay, and 0.2 + 0.1 = 0.3 s is past it, which brackets the
        // moment the callback runs.
        game.App.Host.Advance(0.2f);
        Assert.Equal(0, completed);
        game.App.Host.Advance(0.1f);
        Assert.Equal(1, completed);
        // Adds the whole length of a sign-in to the 0.3 s already gone, so the result is in
        // whatever that length is.
        game.App.Host.Advance(game.Profile.AuthenticateSeconds);
        Assert.Equal(new[] { false, true }, game.Statuses);
        Assert.True(game.Services.IsSignedIn);
        game.App.Host.Advance(1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_sign_in_is_remembered_at_the_next_start_and_a_sign_out_reports_not_available_and_is_remembered_too()
    {
        using var folder = new TempFolder();
        using (var first = new Game(folder))
        {
            first.Services.Login();
            first.App.Host.Advance(1f);
            Assert.True(first.Services.IsSignedIn);
        }

        using (var second = new Game(folder))
        {
            // The constructor has run a single step, so the remembered sign-in has begun by itself
            // and is not finished yet.
            Assert.Equal(GameServicesStatus.Authenticating, second.Profile.Status);
            second.App.Host.Advance(1f);
            Assert.Equal(new[] { false, true }, second.Statuses);
            second.Statuses.Clear();

            second.Services.Logout();

            Assert.Equal(new[] { false }, second.Statuses);
            Assert.Equal(GameServicesStatus.NotAvailable, second.Profile.Status);
        }

        using var third = new Game(folder);
        // One second was enough for the remembered sign-in of the second start, so still being
        // signed out here means the sign-out was kept.
        third.App.Host.Advance(1f);
        Assert.False(third.Services.IsSignedIn);
    }

    [Fact]
    public void Signing_out_while_authenticating_stops_the_sign_in()
    {
        using var folder = new TempFolder();
        using var game = new Game(folder);
        game.Services.Login();
        game.Services.Logout();
        // Long enough for a sign-in to finish, as the test above shows, so a late result would be
        // seen here.
        game.App.Host.Advance(1f);
        Assert.Equal(GameServicesStatus.NotAvailable, game.Profile.Status);
        Assert.Equal(0, Preferences.GetInt(LocalGameProfile.SignedInPref));
    }

    [Theory]
    [InlineData(true, TermKeys.GameServicesLeaderboardsTitle)]
    [InlineData(false, TermKeys.GameServicesAchievementsTitle)]
    public void Leaderboards_and_achievements_open_a_panel_saying_no_scores_are_kept(bool leaderboard, string title)
    {
        using var folder = new TempFolder();
        using var game = new Game(folder);
        // The panel is looked for in this container, so it has to exist before either screen is
        // asked for.
        var dialogs = Canvas.Create("Scene").GameObject.AddComponent<DialogsContainer>();
        game.App.Host.Step();

        if (leaderboard) game.Services.ShowLeaderboard();
        else game.Services.OpenAchievements();
        game.App.Host.Step();

        var panel = Assert.Single(dialogs.ActiveDialogs).GetComponent<ThreeButtonDialog>()!;
        // _term holds the text key and not the translated words, so the check does not depend on
        // the language.
        Assert.Equal(title, panel._txtTitle!._term);
        Assert.Equal(TermKeys.GameServicesNoScoresMessage, panel._txtMessage!._term);
        // True means the container used the back key; the panel leaves the list by the end of the
        // next step.
        Assert.True(dialogs.OnBackKey());
        game.App.Host.Step();
        Assert.Empty(dialogs.ActiveDialogs);
    }
}
