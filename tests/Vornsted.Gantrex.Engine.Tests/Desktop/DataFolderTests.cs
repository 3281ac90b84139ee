/*
 * Checks the choice of the default save folder, the error when a folder cannot be made, and the
 * lock that admits one holder at a time. The default is worked out from a lookup function, so the
 * cases do not depend on the machine's own environment. The other tests work on real files below a
 * temporary folder.
 */
namespace Vornsted.Gantrex.Engine.Tests.Desktop;

/// <summary>Where the save goes by default, and the lock that keeps a second copy off it.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each gets its own folder and no
    /// lock is shared.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "data-folder-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData("/home/ana", null, "/home/ana/.local/share/Gantrex")]
    [InlineData("/home/ana", "", "/home/ana/.local/share/Gantrex")]
    [InlineData("/home/ana", "/data/ana", "/data/ana/Gantrex")]
    [InlineData("/home/ana", "relative/share", "/home/ana/.local/share/Gantrex")] // a relative XDG_DATA_HOME is to be ignored
    [InlineData(null, "/data/ana", "/data/ana/Gantrex")]
    [InlineData(null, null, null)]   // no home at all: no folder, never a shared temporary one
    [InlineData("", "", null)]
    [InlineData("home", null, null)]
    public void The_default_folder_is_the_players_own(string? home, string? xdg, string? expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataFolders.Default(k => env.GetValueOrDefault(k), platformFolders: false));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_says_which_and_why()
    {
        // A file stands where a parent folder would be needed, so creating the folder below it has
        // to fail.
        var file = Path.Combine(_dir, "file");
        File.WriteAllText(file, "");
        var e = Assert.Throws<IOException>(() => DataFolders.Create(Path.Combine(file, "save")));
        Assert.Contains(Path.Combine(file, "save"), e.Message);
        Assert.Contains("cannot be made", e.Message);
    }

    [Fact]
    public void Only_one_holder_of_a_folder_at_a_time_and_it_is_free_again_once_let_go()
    {
        using (var first = DataFolderLock.TryAcquire(_dir))
        {
            Assert.True(first!.Held);
            // A taken folder gives null, not an exception.
            Assert.Null(DataFolderLock.TryAcquire(_dir));
        }
        using var again = DataFolderLock.TryAcquire(_dir);
        Assert.True(again!.Held);
    }
}
