/*
 * Runs KeyArgumentScan over a small made-up source and checks both the exact set of keys found for
 * each text table and the line reported for the first.
 */
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

public sealed class KeyArgumentScanTests
{
    private const string Fixture = """
        class Faces { public void Show(int face, string textKey, bool bubble = false) { } }
        class Label { public void SetText([TextKey(TextTable.Locale)] string? key) { } public static void Say([TextKey] string line) { } }
        class Sprites { public static object Get(string name) => null; }
        class Terms { public static string Get(string term) => term; }
        record Row(string NameKey, string Icon);
        class Screen
        {
            void Build(Faces faces, Label label, bool ok)
            {
                faces.Show(1, "help_combo");
                faces.Show(textKey: "help_named", face: 2);
                faces.Show(1, ok ? "help_yes" : "help_no");
                Terms.Get("term_direct");
                Sprites.Get("picture_not_a_key");
                label.SetText("locale_title");
                label.SetText("{0:00}:{1:00}");
                Label.Say("said_term");
                _ = new Row("row_name", "icon_not_a_key");
                Local("local_term");
                void Local(string term) { }
            }
        }
        """;

    [Theory]
    [InlineData(TextTable.Terms, 10, new[] { "help_combo", "help_named", "help_yes", "help_no", "term_direct", "said_term", "row_name", "local_term" })]
    [InlineData(TextTable.Locale, 15, new[] { "locale_title" })] // a format is no key: it shows as itself
    public void Literals_passed_to_key_parameters_are_found_for_their_table_and_nothing_else(TextTable table, int firstLine, string[] expected)
    {
        var found = KeyArgumentScan.Find(new[] { ("Screen.cs", Fixture) }, table);
        Assert.Equal(expected.Order(StringComparer.Ordinal), found.Keys.Order(StringComparer.Ordinal));
        // The first expected key of each case must be the one that stands on firstLine.
        Assert.Equal($"Screen.cs:{firstLine}", found[expected[0]]);
    }
}
