using System.Globalization;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// A new player's first start in the real window: the start-up screen with the consent dialog, accepted
/// or declined with the mouse, and the next start that remembers the answer.
/// </summary>
public sealed class StartupWindowTests : IDisposable
{
    // Window points of the consent dialog's buttons (the 540 x 960 design at scale 1).
    private const string AcceptClick = "sleep 1; xdotool mousemove --window \"$wid\" 270 610 mousedown 1; sleep 0.2; xdotool mouseup 1";
    private const string DeclineClick = "sleep 1; xdotool mousemove --window \"$wid\" 270 689 mousedown 1; sleep 0.2; xdotool mouseup 1";

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "startup-shot-" + Guid.NewGuid().ToString("N"));

    public StartupWindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private string Data => Path.Combine(_dir, "data");
    private string Shot => Path.Combine(_dir, "shot.png");
    private string Preferences => File.Exists(Path.Combine(Data, "preferences.json")) ? File.ReadAllText(Path.Combine(Data, "preferences.json")) : "";

    private string[] Args(float seconds, params string[] extra)
        => new[] { "--data-dir", Data, "--screenshot", Shot, "--seconds", seconds.ToString(CultureInfo.InvariantCulture) }.Concat(extra).ToArray();

    private (int W, Color[] Px) Picture(int code, string output)
    {
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(Shot), "no screenshot written\n" + output);
        var (w, _, px) = PngCodec.Decode(File.ReadAllBytes(Shot));
        File.Delete(Shot);
        return (w, px);
    }

    private static IEnumerable<Color> Region(int w, Color[] px, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                yield return px[y * w + x];
    }

    // The dialog's paper panel right of its title, and its green accept button.
    private static bool ConsentShown(int w, Color[] px)
        => Region(w, px, 415, 195, 450, 230).All(c => c.R > 200 && c.G > 195 && c.B > 180)
           && Region(w, px, 140, 590, 200, 630).Count(c => c.G > c.R + 40 && c.G > c.B + 40) > 1500;

    // The home field's blue afternoon sky under the top panel's left buttons.
    private static bool HomeShown(int w, Color[] px) => Region(w, px, 0, 298, 150, 332).All(c => c.B > c.R + 40);

    [XvfbFact]
    public void A_new_player_sees_the_consent_dialog_over_the_start_up_screen_in_each_language()
    {
        foreach (var language in new[] { "en", "ru" })
        {
            var (w, px) = Picture(DesktopRun.Run(true, Args(2.5f, "--lang", language)).ExitCode, "");
            Assert.True(ConsentShown(w, px), $"no consent dialog in {language}");
            Assert.False(HomeShown(w, px));
            Assert.DoesNotContain("GdprService", Preferences);
        }
    }

    [XvfbFact(NeedsInput = true)]
    public void Accepting_opens_home_and_the_next_start_skips_the_dialog()
    {
        var (code, output) = DesktopRun.RunWithInput(AcceptClick, Args(6f));
        var (w, px) = Picture(code, output);
        Assert.True(HomeShown(w, px), "home did not follow the accept\n" + output);
        Assert.False(ConsentShown(w, px));
        Assert.Contains("\"GdprService.GDPR:1.0.1\"", Preferences);

        var again = DesktopRun.Run(true, Args(3f));
        (w, px) = Picture(again.ExitCode, again.Output);
        Assert.True(HomeShown(w, px), "the second start did not go straight home\n" + again.Output);
    }

    [XvfbFact(NeedsInput = true)]
    public void Declining_quits_before_anything_else_and_the_next_start_asks_again()
    {
        // The screenshot would only come after a minute: a quit well before it is the decline's.
        var (code, output) = DesktopRun.RunWithInput(DeclineClick, Args(60f));
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.False(File.Exists(Shot), "the game did not quit on decline\n" + output);
        Assert.Matches("\"GdprService.GDPR:1.0.1\":\\s*\\{\\s*\"t\":\\s*\"i\",\\s*\"v\":\\s*2", Preferences);

        var (w, px) = Picture(DesktopRun.Run(true, Args(2.5f)).ExitCode, "");
        Assert.True(ConsentShown(w, px), "the next start did not ask again");
    }
}
