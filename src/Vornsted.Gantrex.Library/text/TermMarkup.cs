/*
 * Turns a term's text into runs of one colour each, or back into plain text. Parse walks the text
 * once, gathers characters in a buffer and has Flush close a run wherever the colour changes.
 * ParseColor resolves the tag's value, and Strip joins the parsed runs.
 */
using System.Text;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Colour spans in term texts: &lt;color=#RRGGBB&gt;…&lt;/color&gt; or &lt;color=name&gt; with a name
/// of <see cref="TermsSetup.NamedColors"/>. Spans do not nest; an unknown colour keeps the label's own.
/// </summary>
public static class TermMarkup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>
    /// "Pay &lt;color=money&gt;5&lt;/color&gt; now" gives "Pay " with null, "5" in the money colour
    /// and " now" with null. Empty text gives an empty list.
    /// </summary>
    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var plain = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            int open = text.IndexOf(Open, i, StringComparison.OrdinalIgnoreCase);
            int end = open < 0 ? -1 : text.IndexOf('>', open + Open.Length);
            // Without a further complete opening tag, the rest is kept literally, a stray closing
            // tag included.
            if (open < 0 || end < 0)
            {
                plain.Append(text, i, text.Length - i);
                break;
            }
            plain.Append(text, i, open - i);
            Flush(runs, plain, null);
            // Quotes are trimmed too, so <color="oil"> works.
            var colour = ParseColor(text.Substring(open + Open.Length, end - open - Open.Length).Trim().Trim('"'));
            int close = text.IndexOf(Close, end + 1, StringComparison.OrdinalIgnoreCase);
            // An unclosed span colours everything to the end of the text.
            int stop = close < 0 ? text.Length : close;
            plain.Append(text, end + 1, stop - end - 1);
            Flush(runs, plain, colour);
            i = close < 0 ? text.Length : close + Close.Length;
        }
        Flush(runs, plain, null);
        return runs;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text)
    {
        // Text without '<' can hold no tag, so it is returned without parsing.
        if (text.IndexOf('<') < 0) return text;
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    public static Color? ParseColor(string value)
    {
        if (TermsSetup.NamedColors.TryGetValue(value, out var named)) return named;
        // The length counts the '#': 7 is #RRGGBB, 9 is #RRGGBBAA.
        if (value.StartsWith('#') && (value.Length == 7 || value.Length == 9) && value.Skip(1).All(Uri.IsHexDigit))
            return Color.FromHex(value);
        Log.Warning($"[Terms] unknown colour '{value}' in a term");
        return null;
    }

    /// <summary>
    /// Skips an empty buffer, so adjacent tags add no empty runs; clearing it keeps text from
    /// leaking into the next run.
    /// </summary>
    private static void Flush(List<TextRun> runs, StringBuilder plain, Color? colour)
    {
        if (plain.Length == 0) return;
        runs.Add(new TextRun(plain.ToString(), colour));
        plain.Clear();
    }
}
