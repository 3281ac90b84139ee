using Microsoft.Data.Sqlite;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// The real game ended the ways a desktop ends it (a terminate or hang-up signal, the display going
/// away), started on a data folder it cannot make, and started twice on one folder: nothing played is
/// lost, and what cannot be done is said.
/// </summary>
public sealed class SaveOnQuitTests : IDisposable
{
    private const string Products = "PlayerState.PRODUCTS";
    private const string PauseTime = "DataHelper_pause_time";

    // Waits for the game's first frame (its log is the file $log), then $@ continues the script.
    private const string StartGame = """
        log=$(mktemp)
        trap 'cat "$log" >&2; rm -f "$log"' EXIT
        "$GAME_DOTNET" "$GAME_DLL" "$@" 2>"$log" &
        game=$!
        until grep -q "first frame drawn" "$log"; do
          kill -0 "$game" 2>/dev/null || { wait "$game"; exit $?; }
          sleep 0.05
        done
        """;

    private readonly string _dir = Path.Combine(Path.GetTempPath(), "save-quit-" + Guid.NewGuid().ToString("N"));

    public SaveOnQuitTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private string Data => Path.Combine(_dir, "data");

    // The pump works itself: three strokes of 2 oil by 1.9 s of game time, then it says it holds (at 2.4 s).
    // Waiting for that line, not for a time, keeps a loaded machine's slow frames from ending it early.
    private const string AfterStrokes = """
        until grep -q "strokes done" "$log"; do
          kill -0 "$game" 2>/dev/null || { wait "$game"; exit $?; }
          sleep 0.05
        done
        """;

    private string[] PumpingHome(params string[] extra) => new[] { "--data-dir", Data, "--scene", "home", "--pump-demo" }.Concat(extra).ToArray();

    private static (double? Products, long? PauseTicks) ReadSave(string folder)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "save.db"), Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT Value FROM HashedDouble WHERE PrefName = $p";
        cmd.Parameters.AddWithValue("$p", Products);
        var products = cmd.ExecuteScalar() is double d ? d : (double?)null;
        cmd.CommandText = "SELECT Value FROM HashedLong WHERE PrefName = $p";
        cmd.Parameters["$p"].Value = PauseTime;
        var pause = cmd.ExecuteScalar() is long l ? l : (long?)null;
        return (products, pause);
    }

    private void AssertSavedAtTheEnd(int code, string output, long startedTicks, string said)
    {
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.Contains(said, output);
        Assert.DoesNotContain("could not be written", output);
        var (products, pause) = ReadSave(Data);
        // Every stroke the game made before it was ended is in the file.
        Assert.Equal(6.0, products);
        Assert.NotNull(pause);
        Assert.InRange(pause!.Value, startedTicks, DateTime.UtcNow.Ticks);
    }

    [XvfbFact]
    public void A_terminate_signal_quits_as_closing_the_window_does_and_loses_nothing()
    {
        long started = DateTime.UtcNow.Ticks;
        var (code, output) = DesktopRun.RunScript(StartGame + "\n" + AfterStrokes + "\nkill -TERM \"$game\"; wait \"$game\"", true, null, PumpingHome());
        AssertSavedAtTheEnd(code, output, started, "SIGTERM received");
    }

    [XvfbFact]
    public void A_hang_up_signal_quits_as_closing_the_window_does_and_loses_nothing()
    {
        long started = DateTime.UtcNow.Ticks;
        var (code, output) = DesktopRun.RunScript(StartGame + "\n" + AfterStrokes + "\nkill -HUP \"$game\"; wait \"$game\"", true, null, PumpingHome());
        AssertSavedAtTheEnd(code, output, started, "SIGHUP received");
    }

    [XvfbFact]
    public void A_lost_display_saves_before_the_game_ends()
    {
        // A display of our own, so the test can end it.
        const string script = """
            Xvfb -displayfd 3 -screen 0 1024x1280x24 -nolisten tcp 3>"$TMPDIR_X/display" 2>/dev/null &
            xserver=$!
            until [ -s "$TMPDIR_X/display" ]; do sleep 0.05; done
            export DISPLAY=":$(cat "$TMPDIR_X/display")"
            """ + "\n" + StartGame + "\n" + AfterStrokes + """

            kill "$xserver"; wait "$game"
            """;
        long started = DateTime.UtcNow.Ticks;
        var (code, output) = DesktopRun.RunScript(script, false, new Dictionary<string, string> { ["TMPDIR_X"] = _dir }, PumpingHome());
        Assert.True(code == 1, $"exit code {code}\n{output}");
        Assert.Contains("the display was lost", output);
        var (products, pause) = ReadSave(Data);
        Assert.Equal(6.0, products);
        Assert.InRange(pause!.Value, started, DateTime.UtcNow.Ticks);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_ends_the_game_with_a_message_and_code_1()
    {
        var file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "not a folder");
        var (code, output) = DesktopRun.Run(false, "--data-dir", Path.Combine(file, "save"));
        Assert.True(code == 1, $"exit code {code}\n{output}");
        Assert.Contains("cannot be made", output);
        Assert.DoesNotContain("Unhandled exception", output);
    }

    [XvfbFact]
    public void The_default_data_folder_is_made_inside_the_players_own_home_even_an_empty_one()
    {
        var home = Path.Combine(_dir, "home");
        Directory.CreateDirectory(home);
        var env = new Dictionary<string, string> { ["HOME"] = home, ["XDG_DATA_HOME"] = "" };
        var shot = Path.Combine(_dir, "shot.png");
        var (code, output) = DesktopRun.Run(true, env, "--scene", "home", "--screenshot", shot, "--seconds", "0.5");
        Assert.True(code == 0, $"exit code {code}\n{output}");

        var folder = Path.Combine(home, ".local", "share", "Gantrex");
        Assert.True(File.Exists(Path.Combine(folder, "save.db")), output);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
    }

    [XvfbFact]
    public void A_second_copy_on_the_same_folder_is_refused_while_the_first_plays_and_saves_on()
    {
        const string second = """

            sleep 0.3
            "$GAME_DOTNET" "$GAME_DLL" --data-dir "$2" >"$TMPDIR_X/second.log" 2>&1
            echo "second copy exited with $?" >>"$TMPDIR_X/second.log"
            sleep 2; kill -TERM "$game"; wait "$game"
            """;
        long started = DateTime.UtcNow.Ticks;
        var (code, output) = DesktopRun.RunScript(StartGame + second, true, new Dictionary<string, string> { ["TMPDIR_X"] = _dir }, PumpingHome());

        var secondLog = File.ReadAllText(Path.Combine(_dir, "second.log"));
        Assert.Contains("already running", secondLog);
        Assert.Contains("second copy exited with 1", secondLog);
        // The first copy went on: strokes after the refusal, and its own quit, are in the save.
        AssertSavedAtTheEnd(code, output, started, "SIGTERM received");
    }
}
