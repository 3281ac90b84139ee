/*
 * Drives the save store from end to end: an AppHost starts the application over a database file in
 * a folder, values go in through Data, and the result is checked in memory, through a second
 * connection to the file, or after another start on the same folder. Writes reach the file later
 * than the call that makes them, so a test pauses or closes the host before it looks at the rows.
 * Damage is made by closing the host, editing a row with SQL and starting again, so that the
 * damaged row is what gets loaded. LogCapture then shows what the store reported about it.
 */
using System.Security.Cryptography;
using System.Text;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Tests.Support;
using LogCapture = Vornsted.Gantrex.Library.Tests.Text.LogCapture;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>The save store over a real database file, through the application object.</summary>
public class DataHelperTests
{
    /// <summary>
    /// Computes the expected digest with the platform's MD5 over the UTF-8 bytes, as lower-case
    /// hex, so the expectation does not rest on the library's own hashing.
    /// </summary>
    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void A_long_is_stored_with_the_md5_of_its_name_and_value()
    {
        // The host's background writer may not have run yet when the value is set. The pause
        // flushes the waiting changes, so the second connection finds the row.
        using var app = new AppHost().Start();
        app.Data.SetLong("a", 5);
        app.Host.Pause();

        using var file = app.OpenFile();
        var row = Db.Row(file, "HashedLong", "a");
        Assert.Equal((5L, Md5("a5")), (row!.Value.Value, row.Value.Hash));
        // The literal pins the digest of "a5" itself, so the helper above and the store cannot
        // drift together unnoticed.
        Assert.Equal("32cfe6c19200b67afb7c3d0e1c43eadb", row.Value.Hash);
    }

    // kind, name, value: every kind's digest is the MD5 of its name and value text, the names past the
    // stack buffer and the texts outside ASCII included; a read passes the digest it was stored with.
    public static TheoryData<string, string, string> DigestCases => new()
    {
        { "string", "s", "oil and gas" },
        { "string", "s", "нефть ⛽ 🛢️" },
        { "string", "s", "" },
        { "string", new string('n', 600), "v" },
        { "string", "s", new string('ж', 400) },
        { "long", "n", "-9000000000" },
        { "long", new string('n', 600), "42" },
        { "double", "d", "1234.5" },
        { "double", new string('d', 600), "0.1" },
    };

    [Theory]
    [MemberData(nameof(DigestCases))]
    public void Every_kind_is_stored_with_the_md5_of_its_name_and_value_and_reads_back(string kind, string name, string value)
    {
        using var app = new AppHost().Start();
        // The case texts use a point as decimal separator. Parsing and printing with the invariant
        // culture keeps "1234.5" the same on a machine with other regional settings.
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        // Holds the very record the store reads from, not a copy: changing its Hash further down
        // is enough to make the next read fail its check.
        IHashedRecord record;
        switch (kind)
        {
            case "string": app.Data.SetString(name, value); record = app.Data.Get<HashedString>(name)!; break;
            case "long": app.Data.SetLong(name, long.Parse(value, inv)); record = app.Data.Get<HashedLong>(name)!; break;
            default: app.Data.SetDouble(name, double.Parse(value, inv)); record = app.Data.Get<HashedDouble>(name)!; break;
        }
        Assert.Equal(Md5(name + value), record.Hash);
        // Capture begins after the write, so an empty log proves that the read accepted the stored
        // digest.
        using var log = new LogCapture();
        object read = kind switch { "string" => app.Data.GetString(name), "long" => app.Data.GetLong(name), _ => app.Data.GetDouble(name) };
        Assert.Equal(value, Convert.ToString(read, inv));
        Assert.Empty(log.Lines);

        // One digit of the digest changed: the next read finds the damage (an empty text reads as the default, unchecked).
        if (value.Length == 0) return;
        // Replaces the first digit by one that surely differs: a leading '0' becomes '1', and any
        // other digit becomes '0'. The length stays the same, so the content of the digest is what
        // fails.
        record.Hash = (record.Hash[0] == '0' ? "1" : "0") + record.Hash[1..];
        object again = kind switch { "string" => app.Data.GetString(name), "long" => app.Data.GetLong(name), _ => app.Data.GetDouble(name) };
        // A failed check yields the default of the kind: an empty text, or a zero that prints as
        // "0" for both long and double.
        Assert.Equal(kind == "string" ? "" : "0", Convert.ToString(again, inv));
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// Follows one damaged value through its whole course: the first read reports it and resets the
    /// cached record to 0 with an empty digest, the second read accepts that default, and the pause
    /// carries the reset to the file.
    /// </summary>
    [Fact]
    public void A_value_changed_in_the_file_is_reset_to_0_in_cache_and_file_with_the_exact_message()
    {
        var folder = new TempFolder();
        // The first host is disposed before the row is edited, so its value is in the file and its
        // cache cannot write over the edit. The Hash column is left alone and still belongs to
        // "a5".
        using (var first = new AppHost(folder).Start()) first.Data.SetLong("a", 5);
        using (var file = SqliteManager.Open(Path.Combine(folder.Path, SqliteManager.DefaultFileName)))
            Db.Exec(file, "UPDATE HashedLong SET Value = 6 WHERE PrefName = 'a'");

        using var app = new AppHost(folder, ownsFolder: true).Start();
        using var log = new LogCapture();
        Assert.Equal(0, app.Data.GetLong("a"));

        // In the message v is the value found, h the digest stored beside it and hs the text the
        // check hashed: the name "a" followed by the value 6 gives "a6", whose MD5 is not that of
        // "a5".
        Assert.Equal(new[] { $"Error: Value for 'a' corrupted: v=6; h={Md5("a5")}; hs=a6" }, log.Lines);
        Assert.Equal(0, app.Data.GetLong("a"));
        Assert.Equal("", app.Data.Get<HashedLong>("a")!.Hash);
        app.Host.Pause();
        using var check = app.OpenFile();
        Assert.Equal((0L, ""), (Db.Row(check, "HashedLong", "a")!.Value.Value, Db.Row(check, "HashedLong", "a")!.Value.Hash));
    }

    /// <summary>
    /// SQLite lets a cell hold text or NULL whatever type its column declares, so a numeric column
    /// can come back with something that is no number. Such a cell must count as damage to that one
    /// record and must not stop the load.
    /// </summary>
    [Theory]
    [InlineData("HashedDouble", "'lots'", "lots")]
    [InlineData("HashedDouble", "NULL", "NULL")]
    [InlineData("HashedLong", "'5 pumps'", "5 pumps")]
    [InlineData("HashedLong", "NULL", "NULL")]
    [InlineData("HashedString", "NULL", "NULL")]
    public void A_value_cell_that_is_not_a_value_is_damage_reset_and_logged_with_its_name(string table, string cell, string shown)
    {
        // Declared first and so disposed last, after the hosts and connections that have the
        // database in it open.
        using var folder = new TempFolder();
        using (var first = new AppHost(folder).Start())
        {
            // One name is stored under three types, which makes three separate records. Damage to
            // one table must leave the others readable.
            first.Data.SetDouble("v", 12.5);
            first.Data.SetLong("v", 5);
            first.Data.SetString("v", "text");
        }
        using (var file = SqliteManager.Open(folder.File(SqliteManager.DefaultFileName)))
            Db.Exec(file, $"UPDATE {table} SET Value = {cell} WHERE PrefName = 'v'");

        using var app = new AppHost(folder).Start();
        using var log = new LogCapture();
        // The string arm leaves the switch without a common type, so each arm is boxed as it is. A
        // long stays a long here and is compared with 0L below, not with 0.0.
        object read = table switch { "HashedDouble" => app.Data.GetDouble("v"), "HashedLong" => app.Data.GetLong("v"), _ => app.Data.GetString("v") };
        object expected = table switch { "HashedDouble" => 0.0, "HashedLong" => 0L, _ => "" };
        Assert.Equal(expected, read);
        // The digest after h= is left open, while the hashed text must end in the name and the
        // cell as shown, such as "v5 pumps" or "vNULL".
        Assert.Single(log.Lines, l => l.StartsWith("Error: Value for 'v' corrupted: v=" + shown + "; h=") && l.EndsWith("; hs=v" + shown));
        // The other two values of that name are untouched; the reset one reaches the file as a default with no digest.
        if (table != "HashedDouble") Assert.Equal(12.5, app.Data.GetDouble("v"));
        if (table != "HashedLong") Assert.Equal(5, app.Data.GetLong("v"));
        app.Host.Pause();
        using var check = app.OpenFile();
        Assert.Equal("", Db.Row(check, table, "v")!.Value.Hash);
    }

    /// <summary>
    /// A change to an existing record checks the old value before using or replacing it. The
    /// damaged 1e9 is reset to 0 and the append gives 0 + 5 = 5, not 1000000005. Setting the string
    /// reports the old damage although its text is about to be replaced.
    /// </summary>
    [Fact]
    public void Appends_and_string_writes_check_the_digest_first_and_go_on_from_the_default()
    {
        var folder = new TempFolder();
        using (var first = new AppHost(folder).Start())
        {
            first.Data.SetDouble("money", 100);
            first.Data.SetString("name", "rig");
        }
        using (var file = SqliteManager.Open(Path.Combine(folder.Path, SqliteManager.DefaultFileName)))
        {
            Db.Exec(file, "UPDATE HashedDouble SET Value = 1e9 WHERE PrefName = 'money'");
            Db.Exec(file, "UPDATE HashedString SET Value = 'hacked' WHERE PrefName = 'name'");
        }

        using var app = new AppHost(folder, ownsFolder: true).Start();
        using var log = new LogCapture();
        Assert.Equal(5, app.Data.AppendDouble("money", 5));
        app.Data.SetString("name", "new");
        Assert.Equal("new", app.Data.GetString("name"));
        // Two lines for three calls: the read of "name" after the write finds a fresh digest and
        // adds no report.
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("Error: Value for '")));
        Assert.Contains(log.Lines, l => l.Contains("'money' corrupted: v=1000000000;"));
        Assert.Contains(log.Lines, l => l.Contains("'name' corrupted: v=hacked;"));

        // What the calls went on with is what reaches the file, with digests that pass.
        var again = app.Restart();
        using var _ = again;
        Assert.Equal((5.0, "new"), (again.Data.GetDouble("money"), again.Data.GetString("name")));
    }

    [Fact]
    public void Quotes_and_doubles_beyond_15_digits_read_back_and_pass_their_digest()
    {
        // The quotes and the semicolon would end the literal early if the text were pasted into a
        // statement, so an exact return shows that it travels as data.
        const string quoted = "O'Neil's \"rig\"; DROP TABLE HashedString; --";
        // Covers a sum with a rounding tail, exponents in both directions, 16 and 17 digit values,
        // and both ends of the finite range.
        double[] doubles = [0.1 + 0.2, 1234.5, 1e20, 1.2345678901234567e-7, -98765.43210987654, double.MaxValue, -double.MaxValue, double.Epsilon];
        var folder = new TempFolder();
        using (var first = new AppHost(folder).Start())
        {
            first.Data.SetString("quote", quoted);
            for (int i = 0; i < doubles.Length; i++) first.Data.SetDouble("d" + i, doubles[i]);
        }

        using var app = new AppHost(folder, ownsFolder: true).Start();
        Assert.Equal(quoted, app.Data.GetString("quote"));
        for (int i = 0; i < doubles.Length; i++)
        {
            // After a restart a double comes back as its 15-digit text reads: 0.1 + 0.2 is
            // 0.30000000000000004 in memory and 0.3 from the file. The digest has to pass for that
            // value as well, or the read would give 0.
            double expected = double.Parse(doubles[i].ToString("G15", System.Globalization.CultureInfo.InvariantCulture), System.Globalization.CultureInfo.InvariantCulture);
            // At 15 digits the largest double rounds up to 1.79769313486232E+308, which parses as
            // infinity. For those two values the store must return the exact number instead.
            if (double.IsInfinity(expected)) expected = doubles[i];
            Assert.Equal(expected, app.Data.GetDouble("d" + i));
        }
        Assert.Equal(0.3, app.Data.GetDouble("d0"));
        Assert.Equal(double.MaxValue, app.Data.GetDouble("d5"));
    }

    /// <summary>
    /// German settings write a decimal comma. If the hashed text followed the current culture it
    /// would be "x-1234,5", and a save made under one language would fail its check under another.
    /// </summary>
    [Fact]
    public void The_digest_text_is_the_same_in_any_culture()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var record = new HashedDouble("x", -1234.5, "");
            Assert.Equal("x-1234.5", record.GetStringForHash());
            Assert.Equal("x1E+20", new HashedDouble("x", 1e20, "").GetStringForHash());
            Assert.Equal("x0", new HashedDouble("x", 0, "").GetStringForHash());
            Assert.Equal("n-9000000000", new HashedLong("n", -9_000_000_000, "").GetStringForHash());
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    /// <summary>
    /// A zero that was set gets an ordinary digest of "x0". This sets it apart from a record reset
    /// after damage, which also holds 0 but has an empty digest.
    /// </summary>
    [Fact]
    public void Zero_is_stored_with_a_digest_and_reads_back_without_a_comparison()
    {
        using var app = new AppHost().Start();
        app.Data.SetDouble("x", 0);
        Assert.Equal(Md5("x0"), app.Data.Get<HashedDouble>("x")!.Hash);
        app.Data.Get<HashedDouble>("x")!.Hash = "garbage";
        Assert.Equal(0, app.Data.GetDouble("x"));
    }

    [Fact]
    public void Reading_a_name_never_set_gives_the_default_and_creates_nothing()
    {
        // With an interval of -1 the writer does not run on its own, so the pending count moves
        // only through the calls made here. It is taken after the start, which queues statements
        // of its own on a new file.
        using var app = new AppHost(writerIntervalMs: -1).Start();
        int pending = app.Container.PendingCount;
        Assert.Equal(0, app.Data.GetLong("nothing"));
        Assert.Equal(0, app.Data.GetDouble("nothing"));
        Assert.Equal("", app.Data.GetString("nothing"));
        Assert.Equal(0, app.Data.GetPrefLong("nothing"));
        Assert.Null(app.Data.Get<HashedLong>("nothing"));
        // An unchanged count shows that none of the reads queued a row for the missing name.
        Assert.Equal(pending, app.Container.PendingCount);
        // The same name under another type is another record.
        app.Data.SetLong("n", 3);
        Assert.Equal(0, app.Data.GetDouble("n"));
    }

    /// <summary>
    /// The sum is first held within the range of long and then clamped, and the order matters:
    /// long.MaxValue added to itself would wrap to -2 and clamp to 0, while the saturated sum
    /// clamps to 100. In plain cases 12 + 10 = 22 is cut to 15, and 12 - 20 = -8 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 0, 15, 15)]
    [InlineData(12, -20, 0, long.MaxValue, 0)]
    [InlineData(12, 3, long.MinValue, long.MaxValue, 15)]
    [InlineData(long.MaxValue - 1, 5, long.MinValue, long.MaxValue, long.MaxValue)]
    [InlineData(long.MinValue + 1, -5, long.MinValue, long.MaxValue, long.MinValue)]
    [InlineData(long.MaxValue, long.MaxValue, 0, 100, 100)]
    [InlineData(5, 1, 10, 0, 10)] // min above max: min wins
    public void AppendLong_saturates_then_clamps(long stored, long add, long min, long max, long expected)
    {
        using var app = new AppHost().Start();
        app.Data.SetLong("v", stored);
        Assert.Equal(expected, app.Data.AppendLong("v", add, min, max));
        Assert.Equal(expected, app.Data.GetLong("v"));
    }

    /// <summary>
    /// 1e308 + 1e308 overflows to infinity, which is replaced by the largest finite double of the
    /// same sign. Within the session the cache keeps all digits, hence 0.30000000000000004 and not
    /// the rounded 0.3 a restart would give.
    /// </summary>
    [Theory]
    [InlineData(1e308, 1e308, double.MaxValue)]
    [InlineData(-1e308, -1e308, -double.MaxValue)]
    [InlineData(200.0, -500.0, -300.0)]
    [InlineData(0.1, 0.2, 0.30000000000000004)]
    public void AppendDouble_saturates_at_the_largest_finite_double(double stored, double add, double expected)
    {
        using var app = new AppHost().Start();
        app.Data.SetDouble("v", stored);
        Assert.Equal(expected, app.Data.AppendDouble("v", add));
        Assert.Equal(expected, app.Data.GetDouble("v"));
        // A name never set counts as 0, so this is 0 + 5, cut to the maximum of 1.
        Assert.Equal(1.0, app.Data.AppendDouble("w", 5, 0, 1));
    }

    /// <summary>
    /// The limits are the hardest values to carry through the file, since a rounded text of
    /// double.MaxValue reads as infinity. A digest that did not match after loading would turn the
    /// two guarded values into 0.
    /// </summary>
    [Fact]
    public void Saturated_values_survive_a_restart()
    {
        var folder = new TempFolder();
        using (var first = new AppHost(folder).Start())
        {
            first.Data.SetDouble("big", 1.5e308);
            first.Data.AppendDouble("big", 1.5e308);
            first.Data.SetLong("count", long.MaxValue);
            first.Data.AppendLong("count", 1);
            first.Data.AppendPrefLong("plain", long.MaxValue);
            first.Data.AppendPrefLong("plain", 1);
        }
        using var app = new AppHost(folder, ownsFolder: true).Start();
        Assert.Equal(double.MaxValue, app.Data.GetDouble("big"));
        Assert.Equal(long.MaxValue, app.Data.GetLong("count"));
        Assert.Equal(long.MaxValue, app.Data.GetPrefLong("plain"));
    }

    /// <summary>
    /// The plain kind goes to its own table, PrefLong, and is appended to without any check: 4 + 3
    /// = 7.
    /// </summary>
    [Fact]
    public void Unguarded_longs_take_no_digest()
    {
        using var app = new AppHost().Start();
        app.Data.SetPrefLong("p", 4);
        Assert.Equal(7, app.Data.AppendPrefLong("p", 3));
        app.Host.Pause();
        using var file = app.OpenFile();
        Assert.Equal(7L, Db.Value(file, "PrefLong", "p"));
    }

    /// <summary>
    /// The start looks for a version marker. Its absence alone must not be taken for a new install:
    /// with progress in the other tables the store writes the marker again, warns, and keeps the
    /// rows.
    /// </summary>
    [Fact]
    public void A_missing_version_marker_beside_progress_is_stamped_again_and_nothing_is_wiped()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, SqliteManager.DefaultFileName);
        using (var first = new AppHost(folder).Start())
        {
            first.Data.SetDouble("PlayerState.PRODUCTS", 18);
            first.Data.SetString("name", "rig");
        }
        using (var file = SqliteManager.Open(path)) Db.Exec(file, "DELETE FROM HashedLong WHERE PrefName = 'OverrideNewVersion'");

        // Opened before the second host, because the warning is written while that host starts.
        using var log = new LogCapture();
        using (var second = new AppHost(folder).Start())
        {
            Assert.Equal(18, second.Data.GetDouble("PlayerState.PRODUCTS"));
            Assert.Equal("rig", second.Data.GetString("name"));
            Assert.Equal(1, second.Data.GetLong(DataHelper.OVERRIDE_NEW_VERSION));
        }
        Assert.Single(log.Lines, l => l.StartsWith("Warning") && l.Contains("version marker missing"));
        // Reads the file after the second host is closed, which shows that the new marker was
        // saved and not merely held in memory.
        using var file2 = SqliteManager.Open(path);
        Assert.Equal(1L, Db.Value(file2, "HashedLong", DataHelper.OVERRIDE_NEW_VERSION));
        Assert.Equal(18.0, Db.Value(file2, "HashedDouble", "PlayerState.PRODUCTS"));
    }

    /// <summary>
    /// Three forms of damage: a value that no longer fits its digest, a digest that does not fit a
    /// right value, and the 0 with an empty digest that a reset leaves behind. The last one passes
    /// as a default, so the number itself has to be looked at.
    /// </summary>
    [Theory]
    [InlineData("UPDATE HashedLong SET Value = 7 WHERE PrefName = 'OverrideNewVersion'")]
    [InlineData("UPDATE HashedLong SET Hash = 'bad' WHERE PrefName = 'OverrideNewVersion'")]
    [InlineData("UPDATE HashedLong SET Value = 0, Hash = '' WHERE PrefName = 'OverrideNewVersion'")]
    public void A_damaged_version_marker_is_stamped_again_and_the_save_is_kept(string damage)
    {
        var folder = new TempFolder();
        var path = Path.Combine(folder.Path, SqliteManager.DefaultFileName);
        using (var first = new AppHost(folder).Start()) first.Data.SetDouble("PlayerState.MONEY", 1234);
        using (var file = SqliteManager.Open(path)) Db.Exec(file, damage);

        using var log = new LogCapture();
        // The first start repairs the marker. The second must find it in order, which is why one
        // log line is expected over both starts.
        for (int start = 0; start < 2; start++)
        {
            using var app = new AppHost(folder).Start();
            Assert.Equal(1234, app.Data.GetDouble("PlayerState.MONEY"));
            Assert.Equal(1, app.Data.GetLong(DataHelper.OVERRIDE_NEW_VERSION));
        }
        Assert.Single(log.Lines, l => l.Contains("version marker"));
        folder.Dispose();
    }

    /// <summary>
    /// Set writes the number it picks into the object it is given, so the first record gets 1 and
    /// the second 2. The same object comes back from Get, and deleting one leaves the other in
    /// place.
    /// </summary>
    [Fact]
    public void Integer_keys_of_0_get_the_next_free_number()
    {
        using var log = new LogCapture(); // the record has no table, so its writes fail and are logged
        using var app = new AppHost().Start();
        var a = new Numbered { Note = "a" };
        var b = new Numbered { Note = "b" };
        app.Data.Set(a);
        app.Data.Set(b);
        Assert.Equal((1, 2), (a.Id, b.Id));
        Assert.Same(b, app.Data.Get<Numbered>(2));
        app.Data.Delete(a);
        Assert.Single(app.Data.Get<Numbered>());
    }

    public sealed class Numbered
    {
        /// <summary>
        /// Needs a setter, since the store assigns the key when it finds 0.
        /// </summary>
        [PrimaryKey] public int Id { get; set; }
        public string Note { get; set; } = "";
    }

    [Fact]
    public void Clear_empties_every_type_and_ApplyData_restores_records_with_their_digests()
    {
        using var app = new AppHost().Start();
        app.Data.SetLong("l", 1);
        app.Data.SetDouble("d", 2.5);
        app.Data.SetString("s", "x");
        // The snapshot has to survive the clear below, because the records are restored from it
        // afterwards.
        var snapshot = app.Data.GetData();
        // A fresh install was emptied by the version check, so unguarded longs have no entry yet.
        Assert.Equal(new[] { typeof(HashedLong), typeof(HashedDouble), typeof(HashedString) }.OrderBy(t => t.Name), snapshot.Keys.OrderBy(t => t.Name));

        app.Data.TClear();
        Assert.Empty(app.Data.GetData());
        Assert.Null(app.Data.Get<HashedLong>("l"));

        var tampered = new HashedLong("t", 9, "not-a-digest");
        // Copies the dictionary, and the next line builds a new list, so the added record does not
        // end up in the snapshot.
        var restore = snapshot.ToDictionary(kv => kv.Key, kv => kv.Value);
        restore[typeof(HashedLong)] = [.. restore[typeof(HashedLong)], tampered];
        app.Data.ApplyData(restore);
        Assert.Equal(2.5, app.Data.GetDouble("d"));
        Assert.Equal("x", app.Data.GetString("s"));
        // Hashes are kept as they came, so a forged record still fails.
        using var log = new LogCapture();
        Assert.Equal(0, app.Data.GetLong("t"));
        Assert.Contains(log.Lines, l => l.Contains("'t' corrupted"));
    }

    /// <summary>
    /// The time comes from the host's own clock, which moves when Advance is called, so the stored
    /// ticks can be compared exactly. The 5 added after the resume make the closing time differ
    /// from the pause time, and the next start must find the later one.
    /// </summary>
    [Fact]
    public void Pause_stores_the_pause_time_and_closing_stores_it_too()
    {
        var folder = new TempFolder();
        long closedAt;
        using (var app = new AppHost(folder).Start())
        {
            app.Host.Pause();
            Assert.Equal(app.Host.Clock.UtcTicks, app.Data.GetPauseTime());
            app.Host.Resume();
            app.Host.Advance(5);
            closedAt = app.Host.Clock.UtcTicks;
            app.Host.Quit();
        }
        using var again = new AppHost(folder, ownsFolder: true).Start();
        Assert.Equal(closedAt, again.Data.GetPauseTime());
    }
}
