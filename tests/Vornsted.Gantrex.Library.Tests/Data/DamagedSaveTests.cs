using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Tests.Support;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>
/// A save file damaged between two sessions: the damaged file is kept aside (never deleted, never
/// written), a new save starts with whatever could be read, and the player is told once.
/// </summary>
public class DamagedSaveTests
{
    private const int Products = 400;

    // A save the game made itself: a few counters and texts, and a doubles table spanning many pages.
    private static void PlaySomething(TempFolder folder)
    {
        using var app = new AppHost(folder).Start();
        for (int i = 0; i < 30; i++) app.Data.SetLong("MachineUtils.MACHINE_OWNED_" + i, i + 1);
        for (int i = 0; i < 10; i++) app.Data.SetString("Text_" + i, "rig number " + i);
        for (int i = 0; i < Products; i++) app.Data.SetDouble("PlayerState.PRODUCT_WITH_A_LONG_NAME_" + i.ToString("D4"), i * 1.5);
    }

    public static TheoryData<string> Damages => new() { "random bytes", "truncated", "one table" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_kept_aside_and_a_new_one_starts_that_reaches_the_disk(string damage)
    {
        using var folder = new TempFolder();
        PlaySomething(folder);
        string db = folder.File(SqliteManager.DefaultFileName);
        var longs = SaveFiles.Rows(db, "HashedLong").Where(r => r.Name.StartsWith("MachineUtils.")).ToList();
        var strings = SaveFiles.Rows(db, "HashedString");
        SaveFiles.Checkpoint(db);
        switch (damage)
        {
            case "random bytes":
                var noise = new byte[64 * 1024];
                new Random(3).NextBytes(noise);
                File.WriteAllBytes(db, noise);
                break;
            case "truncated":
                using (var f = new FileStream(db, FileMode.Open)) f.SetLength(f.Length * 6 / 10);
                break;
            default:
                SaveFiles.DamageMiddleOf(db, "HashedDouble");
                break;
        }
        var damagedBytes = File.ReadAllBytes(db);

        using var log = new LogCapture();
        using (var app = new AppHost(folder).Start())
        {
            var container = app.Container;
            Assert.Equal(SaveFileState.Rebuilt, container.StartState);
            // Kept aside whole, with the time in its name, beside the new save.
            Assert.Matches(@"save\.db\.damaged-\d{8}-\d{6}$", container.KeptAs);
            Assert.Equal(damagedBytes, File.ReadAllBytes(container.KeptAs!));
            var notice = Assert.Single(app.Data.Notices.Pending());
            Assert.Equal(SaveNoticeKinds.DamagedId, notice.Id);
            Assert.Equal(container.KeptAs, notice.Parameters.Single().Value);
            Assert.Equal(damage == "random bytes" ? TermKeys.SaveDamagedMessage : TermKeys.SaveDamagedPartlyMessage, notice.MessageTerm);

            // The new save works and is on disk at once.
            app.Data.SetLong("after", 7);
            app.Host.Pause();
            Assert.True(container.IsSaving);
        }
        Assert.Contains(log.Lines, l => l.StartsWith("Error") && l.Contains("is damaged"));

        using var again = new AppHost(folder).Start();
        Assert.Equal(SaveFileState.Sound, again.Container.StartState);
        Assert.Empty(again.Data.Notices.Pending());
        Assert.Equal(7, again.Data.GetLong("after"));
        Assert.Equal(1, again.Data.GetLong(DataHelper.OVERRIDE_NEW_VERSION));
        // Of a torn table, what could be read, and nothing invented from the noise.
        var doubles = again.Data.Get<HashedDouble>();
        Assert.All(doubles, d => Assert.Equal(int.Parse(d.PrefName[^4..]) * 1.5, again.Data.GetDouble(d.PrefName)));
        if (damage == "one table")
        {
            // The sound tables came over row for row.
            Assert.Equal(longs, SaveFiles.Rows(db, "HashedLong").Where(r => r.Name.StartsWith("MachineUtils.")).ToList());
            Assert.Equal(strings, SaveFiles.Rows(db, "HashedString"));
            Assert.InRange(doubles.Length, 1, Products - 1);
        }
    }

    [Fact]
    public void Random_bytes_give_a_new_game_and_say_so_and_a_second_damage_keeps_both_old_files()
    {
        using var folder = new TempFolder();
        string db = folder.File(SqliteManager.DefaultFileName);
        var kept = new List<string>();
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllBytes(db, Enumerable.Repeat((byte)(0x41 + round), 5000).ToArray());
            using var log = new LogCapture();
            using var app = new AppHost(folder).Start();
            var notice = Assert.Single(app.Data.Notices.Pending());
            Assert.Equal(TermKeys.SaveDamagedMessage, notice.MessageTerm);
            Assert.Equal(0, app.Data.GetDouble("PlayerState.MONEY"));
            kept.Add(app.Container.KeptAs!);
        }
        Assert.NotEqual(kept[0], kept[1]);
        Assert.All(kept, k => Assert.True(File.Exists(k)));
        Assert.Equal((byte)0x41, File.ReadAllBytes(kept[0])[0]);
        Assert.Equal((byte)0x42, File.ReadAllBytes(kept[1])[0]);
    }
}
