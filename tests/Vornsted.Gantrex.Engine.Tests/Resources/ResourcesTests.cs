/*
 * Checks Engine.Resources against two temporary root folders: finding files by name, listing
 * folders, and loading or caching sprites from PNG files and from registered factories. The
 * resources and the log are static, so the constructor points them at this test's folders and
 * message list, and Dispose puts them back. xUnit makes a new instance for each test, which gives
 * each one empty folders. Tests that register a sprite also unregister it, because a registration
 * belongs to the shared state and not to the folders. The threaded tests use events to hold a bake
 * open at a known point.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Engine.Tests.Assets;

public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so both folders exist by the time they
    /// are set as roots. The first takes precedence over the second.
    /// </summary>
    private readonly string _first = Folder();
    private readonly string _second = Folder();
    private readonly List<string> _log = new();
    /// <summary>
    /// Kept in a field because removing the sink needs the same delegate that was added.
    /// </summary>
    private readonly Action<Log.Level, string> _sink;

    public ResourcesTests()
    {
        Engine.Resources.SetRoots(new[] { _first, _second });
        _sink = (_, m) => _log.Add(m);
        Log.AddSink(_sink);
    }

    public void Dispose()
    {
        // The sink and the roots are put back before the folders go, so the shared resources no
        // longer point at deleted paths.
        Log.RemoveSink(_sink);
        Engine.Resources.UseDefaultRoots();
        Directory.Delete(_first, true);
        Directory.Delete(_second, true);
    }

    private static string Folder()
    {
        var d = Path.Combine(Path.GetTempPath(), "res-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(d);
        return d;
    }

    /// <summary>
    /// Creates missing parent folders first, so a test can name a nested path directly.
    /// </summary>
    private static void Write(string root, string rel, string text)
    {
        var p = Path.Combine(root, rel);
        Directory.CreateDirectory(Path.GetDirectoryName(p)!);
        File.WriteAllText(p, text);
    }

    [Theory]
    [InlineData("Languages/en.properties", "Languages/en")]
    [InlineData("Languages/en.txt", "Languages/en")]
    [InlineData("Data/table.json", "Data/table")]
    [InlineData("Data/readme.md", "Data/readme.md")]
    public void Text_assets_are_found_with_or_without_their_extension(string file, string asked)
    {
        // The file lies in the second root while the first is empty, so the search must go on past
        // a root without a match. The .md case shows that some extensions are not tried and must
        // be part of the name.
        Write(_second, file, "hello");
        Assert.Equal("hello", Engine.Resources.LoadText(asked));
    }

    [Fact]
    public void An_earlier_root_wins_and_properties_come_before_txt()
    {
        Write(_second, "Languages/en.properties", "second");
        Write(_first, "Languages/en.properties", "first");
        // The .txt file is written first, so neither age nor creation order can explain why
        // .properties wins.
        Write(_first, "Languages/ru.txt", "txt");
        Write(_first, "Languages/ru.properties", "properties");
        Assert.Equal("first", Engine.Resources.LoadText("Languages/en"));
        Assert.Equal("properties", Engine.Resources.LoadText("Languages/ru"));
        Assert.Null(Engine.Resources.LoadText("Languages/de"));
    }

    [Fact]
    public void Folder_listing_merges_roots_in_ordinal_order()
    {
        foreach (var n in new[] { "b.txt", "a10.txt", "B.txt" }) Write(_first, "L/" + n, n);
        foreach (var n in new[] { "a2.txt", "b.txt", "a.json" }) Write(_second, "L/" + n, n);
        // Ordinal order compares character codes: capitals come before small letters, and a10
        // before a2 because '1' is less than '2'. b.txt exists in both roots but is listed once.
        Assert.Equal(new[] { "L/B.txt", "L/a.json", "L/a10.txt", "L/a2.txt", "L/b.txt" }, Engine.Resources.ListFiles("L"));
        Assert.Equal(new[] { "L/B.txt", "L/a10.txt", "L/a2.txt", "L/b.txt" }, Engine.Resources.ListFiles("L", ".txt"));
        Assert.Empty(Engine.Resources.ListFiles("Nothing"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/x")]
    public void Paths_that_leave_the_roots_find_nothing(string path)
    {
        // A real file is put right above the first root, where the first two paths would lead.
        // Finding nothing therefore means the path was refused, not that there was nothing there.
        Write(Path.GetDirectoryName(_first)!, "outside", "secret");
        Assert.Null(Engine.Resources.FindFile(path));
        Assert.Null(Engine.Resources.LoadText(path));
        Assert.Empty(Engine.Resources.ListFiles(path));
    }

    [Fact]
    public void Pictures_are_decoded_once_and_found_in_the_icon_folder()
    {
        // Four equal pixels make the check below independent of row order.
        var px = Enumerable.Repeat(new Color(9, 8, 7, 255), 4).ToArray();
        Directory.CreateDirectory(Path.Combine(_second, "icons"));
        File.WriteAllBytes(Path.Combine(_second, "icons", "gem.png"), PngCodec.Encode(2, 2, px));

        var a = Engine.Resources.LoadSprite("gem");
        var b = Engine.Resources.LoadSprite("gem");
        Assert.Same(a, b);
        Assert.Equal(new Color(9, 8, 7, 255), a.Texture.GetPixel(1, 1));
        // The short name and the path in the icon folder must lead to one texture, so the picture
        // is not decoded again under its other name.
        Assert.Same(a.Texture, Engine.Resources.LoadTexture("icons/gem"));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_missing_picture_is_logged_once_and_drawn_as_a_placeholder()
    {
        var s1 = Engine.Resources.LoadSprite("no_such_icon");
        var s2 = Engine.Resources.LoadSprite("no_such_icon");
        Assert.Same(Engine.Resources.Placeholder, s1.Texture);
        Assert.Same(Engine.Resources.Placeholder, s2.Texture);
        // Both requests fell back to the placeholder, but the second must not repeat the message.
        // TryLoadSprite reports the same miss as null instead.
        Assert.Single(_log, m => m.Contains("no_such_icon"));
        Assert.Null(Engine.Resources.TryLoadSprite("no_such_icon"));
    }

    [Fact]
    public void A_broken_png_is_logged_and_treated_as_missing()
    {
        Write(_first, "icons/bad.png", "not a png");
        Assert.Same(Engine.Resources.Placeholder, Engine.Resources.LoadSprite("bad").Texture);
        Assert.Contains(_log, m => m.Contains("could not read") && m.Contains("bad.png"));
    }

    [Fact]
    public void Code_made_sprites_are_built_on_first_use_and_outrank_files()
    {
        int built = 0;
        var tex = new Texture("made", 1, 1, new[] { Color.White });
        Engine.Resources.RegisterSprite("button", () => { built++; return new Sprite("button", tex); });
        // The file's content is no valid PNG, so reading it in place of the factory could not give
        // the expected texture.
        Write(_first, "button.png", "ignored");
        Assert.Equal(0, built);
        Assert.Same(tex, Engine.Resources.LoadSprite("button").Texture);
        Assert.Same(tex, Engine.Resources.LoadSprite("button").Texture);
        Assert.Equal(1, built);
        // Clearing the cache drops loaded pictures but not the registered factory; that takes an
        // explicit unregister.
        Engine.Resources.ClearCache();
        Assert.True(Engine.Resources.IsSpriteRegistered("button"));
        Engine.Resources.UnregisterSprite("button");
        Assert.False(Engine.Resources.IsSpriteRegistered("button"));
    }

    [Fact]
    public async Task A_picture_asked_for_on_two_threads_while_it_bakes_is_baked_once_and_both_get_it()
    {
        int built = 0;
        using var baking = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var tex = new Texture("slow", 1, 1, new[] { Color.White });
        // The factory signals that it has started and then blocks, which keeps the bake unfinished
        // while the second thread asks. The ten-second limits stop a broken build from hanging the
        // run.
        Engine.Resources.RegisterSprite("slow", () =>
        {
            // If the bake did run twice, it would be on two threads at once, so a plain increment
            // could lose a count and hide the failure.
            Interlocked.Increment(ref built);
            baking.Set();
            release.Wait(TimeSpan.FromSeconds(10));
            return new Sprite("slow", tex);
        });
        var warmUp = Task.Run(() => Engine.Resources.LoadSprite("slow"));
        Assert.True(baking.Wait(TimeSpan.FromSeconds(10)));
        var scene = Task.Run(() => Engine.Resources.LoadSprite("slow"));
        Thread.Sleep(50); // the second asker is waiting on the bake, not baking again
        release.Set();
        var first = await warmUp;
        Assert.Same(first, await scene);
        Assert.Same(first, Engine.Resources.LoadSprite("slow"));
        Assert.Equal(1, built);
        Engine.Resources.UnregisterSprite("slow");
    }

    [Fact]
    public async Task A_picture_registered_again_while_the_old_one_bakes_keeps_the_new_one()
    {
        using var baking = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var oldTex = new Texture("old", 1, 1, new[] { Color.White });
        var newTex = new Texture("new", 1, 1, new[] { Color.Black });
        Engine.Resources.RegisterSprite("swap", () => { baking.Set(); release.Wait(TimeSpan.FromSeconds(10)); return new Sprite("swap", oldTex); });
        var early = Task.Run(() => Engine.Resources.LoadSprite("swap"));
        Assert.True(baking.Wait(TimeSpan.FromSeconds(10)));
        // Replaces the factory while the old one is still blocked, and only then lets it finish.
        // The early caller still gets the picture it was waiting for, but that late result must
        // not be cached over the new registration.
        Engine.Resources.RegisterSprite("swap", () => new Sprite("swap", newTex));
        release.Set();
        Assert.Same(oldTex, (await early).Texture);
        Assert.Same(newTex, Engine.Resources.LoadSprite("swap").Texture);
        Engine.Resources.UnregisterSprite("swap");
    }

    [Fact]
    public void Registering_only_when_absent_keeps_the_first_factory()
    {
        var first = new Texture("first", 1, 1, new[] { Color.White });
        var second = new Texture("second", 1, 1, new[] { Color.Black });
        Assert.True(Engine.Resources.TryRegisterSprite("once", () => new Sprite("once", first)));
        // A taken name gives false and leaves the existing factory in place, where RegisterSprite
        // would replace it.
        Assert.False(Engine.Resources.TryRegisterSprite("once", () => new Sprite("once", second)));
        Assert.Same(first, Engine.Resources.LoadSprite("once").Texture);
        Engine.Resources.UnregisterSprite("once");
    }

    [Fact]
    public void A_bake_that_throws_is_not_remembered_and_the_next_ask_bakes_again()
    {
        int calls = 0;
        var tex = new Texture("flaky", 1, 1, new[] { Color.White });
        // Throws on the first call and succeeds on the second. If the failure were cached, the
        // second load would throw as well and the count would stay at 1.
        Engine.Resources.RegisterSprite("flaky", () => ++calls == 1 ? throw new InvalidOperationException("no paint") : new Sprite("flaky", tex));
        Assert.Throws<InvalidOperationException>(() => Engine.Resources.LoadSprite("flaky"));
        Assert.Same(tex, Engine.Resources.LoadSprite("flaky").Texture);
        Assert.Equal(2, calls);
        Engine.Resources.UnregisterSprite("flaky");
    }

    [Fact]
    public void Default_roots_hold_the_shipped_font_and_icons()
    {
        // Leaves the temporary folders for the shipped assets; Dispose makes the same call again.
        Engine.Resources.UseDefaultRoots();
        Assert.NotNull(Engine.Resources.FindFile("fonts/DejaVuSans.ttf"));
        Assert.NotSame(Engine.Resources.Placeholder, Engine.Resources.LoadSprite("oil_drum").Texture);
        Assert.Contains("icons/money_bag.png", Engine.Resources.ListFiles("icons", ".png"));
    }
}
