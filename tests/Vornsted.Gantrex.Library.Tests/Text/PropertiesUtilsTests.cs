/*
 * Pins down how PropertiesUtils parses properties text: separators, escapes, comments, continued
 * lines, bad lines and stream encodings. The table cases go through the string overload, with a
 * LogCapture checking that skipped lines are reported, and the encoding cases go through the
 * stream overload.
 */
using System.Text;
using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Tests.Text;

public class PropertiesUtilsTests
{
    // input, then the pairs it gives as "key=>text" joined by '|', then the lines it skips.
    public static TheoryData<string, string, int> Cases => new()
    {
        { "greeting = Hello  ", "greeting=>Hello  ", 0 },
        { "a\\=b=c", "a=b=>c", 0 },
        { "k=\\u0041\\u00e9", "k=>Aé", 0 },
        { "k=\\u00E9", "k=>é", 0 },
        { "  # comment\n! also\n\n   k : v", "k=>v", 0 },
        { "k v w", "k=>v w", 0 },
        { "k\t=  v", "k=>v", 0 },
        { "lonely", "lonely=>", 0 },
        { "=v", "=>v", 0 },
        { ":v", "=>v", 0 },
        { "k=a\\\n    b", "k=>ab", 0 },
        { "k=a\\\r\n  b\r\nx=y", "k=>ab|x=>y", 0 },
        { "k=a\rx=y", "k=>a|x=>y", 0 },
        { "k=\\t\\n\\r\\b\\f\\q\\\\", "k=>\t\n\r\b\fq\\", 0 },
        { "k\\ with\\ blanks=v", "k with blanks=>v", 0 },
        { "k=1\nk=2", "k=>2", 0 },
        { "k=#not a comment", "k=>#not a comment", 0 },
        // Unreadable lines are skipped and the rest still loads.
        { "a=1\nbad=\\u00g1 tail\nb=2", "a=>1|b=>2", 1 },
        { "a=1\nbad\\uZZZZ=x\nb=2", "a=>1|b=>2", 1 },
        { "a=1\nbad=\\u00", "a=>1", 1 },
        { "a=1\nb=ends in a backslash\\", "a=>1", 1 },
        { "a=1\nb=\\", "a=>1", 1 },
        { "bad=\\u12x4 \\\n  continued\\\n  still=1\nb=2", "b=>2", 1 },
        { "", "", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Reads_a_table(string input, string expected, int skippedLines)
    {
        using var log = new LogCapture();
        var table = new Dictionary<string, string>();
        int skipped = PropertiesUtils.Load(table, input, "fixture");

        // Relies on a dictionary listing its entries in insertion order, which holds while nothing
        // is removed. A duplicate key replaces the value, so "k=1" then "k=2" gives one pair.
        var actual = string.Join("|", table.Select(p => p.Key + "=>" + p.Value));
        Assert.Equal(expected, actual);
        Assert.Equal(skippedLines, skipped);
        Assert.DoesNotContain(table.Values, v => v.Contains('\0'));
        // Ties the returned count to the log: one message for each skipped line.
        Assert.Equal(skippedLines, log.Lines.Count(l => l.Contains("skipped")));
    }

    [Fact]
    public void A_skipped_line_is_logged_with_its_file_line_and_reason()
    {
        using var log = new LogCapture();
        PropertiesUtils.Load(new Dictionary<string, string>(), "a=1\n\nb=\\u00zz\n", "Languages/ru/x.properties");
        var line = Assert.Single(log.Lines);
        Assert.Contains("Languages/ru/x.properties, line 3", line);
        Assert.Contains("Invalid Unicode sequence: illegal character", line);
    }

    [Theory]
    [InlineData("utf-8-bom")]
    [InlineData("utf-16le")]
    [InlineData("utf-8")]
    public void Reads_the_stream_as_utf8_unless_a_byte_order_mark_says_otherwise(string encoding)
    {
        Encoding enc = encoding switch
        {
            "utf-8-bom" => new UTF8Encoding(true),
            "utf-16le" => new UnicodeEncoding(false, true),
            _ => new UTF8Encoding(false),
        };
        // GetBytes never writes a byte order mark, so the preamble is put in front by hand; for
        // plain "utf-8" it is empty, which tests the default.
        var bytes = enc.GetPreamble().Concat(enc.GetBytes("title=Нефть\n")).ToArray();
        var table = new Dictionary<string, string>();
        PropertiesUtils.Load(table, new MemoryStream(bytes));
        Assert.Equal("Нефть", table["title"]);
    }
}
