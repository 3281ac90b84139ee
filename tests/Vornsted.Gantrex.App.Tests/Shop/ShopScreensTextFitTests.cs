using Vornsted.Gantrex.App.Demo;
using Vornsted.Gantrex.App.Tests.Support;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.App.Tests.Shop;

/// <summary>
/// The shop's pages and dialogs, the settings, the statistics and the rate dialog as "--open" shows them,
/// in both languages: no label runs out of its place.
/// </summary>
public sealed class ShopScreensTextFitTests : IDisposable
{
    public void Dispose() => Terms.SetLanguage("en");

    public static TheoryData<string, string> Screens()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in new[] { "shop", "shop-chests", "shop-pumps", "shop-mine", "shop-info", "shop-bought", "vip", "settings", "statistics-played", "rate" })
            foreach (var language in new[] { "en", "ru" })
                data.Add(name, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_label_stays_inside_its_place(string open, string language)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(_ =>
        {
            GameApplication.InstallHooks();
            Assert.True(OpenOptions.Split(["--open", open]).Register());
        }, folder.Path);
        Terms.SetLanguage(language);
        host.Start(0);
        host.Advance(3f);

        var spilling = SpillingLabels.Find();
        Assert.True(spilling.Count == 0, string.Join("\n", spilling));
        host.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
    }
}
