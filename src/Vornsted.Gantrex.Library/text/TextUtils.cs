using System.Globalization;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Number texts of the screens and the price rounding. Amounts span dozens of orders of magnitude,
/// so they show with at most one decimal and a suffix letter per power of 1000.
/// </summary>
public static class TextUtils
{
    // Lifts exact powers of ten whose computed logarithm falls just short of the integer.
    private const double LogLift = 4.999999969612645e-9;
    private const string ShortPattern = "{0:0.#}";
    private const string ShortFormat = "0.#";

    private static string[]? _numberLetters;

    /// <summary>Suffixes from 10^3 (position 0) up, one per further factor 1000.</summary>
    public static IReadOnlyList<string> NUMBER_LETTERS =>
        _numberLetters ??= new[] { "K", "M", "B", "t", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "T" };

    /// <summary>Room for any amount's text: the longest double written out in full and a suffix.</summary>
    public const int MaxLength = 400;

    public static string FormatShort(double value) => Format(value, TryFormatShort);

    /// <summary>
    /// The text of <see cref="FormatShort(double)"/> written into <paramref name="destination"/>, so a view
    /// that redraws a number every frame can compare before it makes a string; false when it does not fit.
    /// </summary>
    public static bool TryFormatShort(double value, Span<char> destination, out int written)
    {
        if (double.IsNaN(value)) return TryCopy("0", destination, out written);
        // + 0.0 turns the negative zero of a small loss (-0.4) into 0, never shown as "-0".
        if (value < 1000)
            return (Math.Round(value, MidpointRounding.ToEven) + 0.0).TryFormat(destination, out written, "0", CultureInfo.InvariantCulture);

        var letters = NUMBER_LETTERS;
        double log = Math.Log(value) / Math.Log(10) + LogLift;
        int group = (int)(Math.Floor(log) / 3);
        int index = Math.Min(group - 1, letters.Count - 1);
        double quotient = value / Math.Pow(10, 3 * (index + 1));
        string letter = letters[index];
        if (!quotient.TryFormat(destination, out int digits, ShortFormat, CultureInfo.CurrentCulture) || !letter.AsSpan().TryCopyTo(destination[digits..]))
        {
            written = 0;
            return false;
        }
        written = digits + letter.Length;
        return true;
    }

    public static string FormatShort(long value)
    {
        if (value < 1000) return value.ToString(CultureInfo.InvariantCulture);

        // The logarithm in single precision moves values just below a power of 1000 up a suffix
        // (999,999,999 shows as 1B); the texts of the integer amounts have always looked like that.
        float asSingle = value;
        float log = (float)(Math.Log(asSingle) / Math.Log(10));
        log -= 5e-9f;
        int group = (int)(MathF.Floor(log) / 3);
        double quotient = value / Math.Pow(10, 3 * group);
        return string.Format(CultureInfo.CurrentCulture, ShortPattern, quotient) + NUMBER_LETTERS[group - 1];
    }

    /// <summary>All integer digits of the amount, rounded down, without group separators or suffix.</summary>
    public static string FormatLong(double value) => Format(value, TryFormatLong);

    /// <summary>The text of <see cref="FormatLong"/> written into <paramref name="destination"/>; false when it does not fit.</summary>
    public static bool TryFormatLong(double value, Span<char> destination, out int written)
    {
        // + 0.0 turns a negative zero into zero so it never shows as "-0".
        double floor = Math.Floor(value) + 0.0;
        return floor.TryFormat(destination, out written, "0", CultureInfo.CurrentCulture);
    }

    private delegate bool SpanFormat(double value, Span<char> destination, out int written);

    // Most texts fit on the stack; the longest (a double written out in full) get a buffer of their own.
    private static string Format(double value, SpanFormat format)
    {
        Span<char> buffer = stackalloc char[64];
        if (format(value, buffer, out int written)) return new string(buffer[..written]);
        var large = new char[MaxLength];
        format(value, large, out written);
        return new string(large, 0, written);
    }

    private static bool TryCopy(string text, Span<char> destination, out int written)
    {
        written = text.TryCopyTo(destination) ? text.Length : 0;
        return written == text.Length;
    }

    /// <summary>Prices of 100 and more keep two significant digits.</summary>
    public static double Round(double value)
    {
        if (!(value >= 100)) return value;
        double exponent = Math.Floor(Math.Log(value) / Math.Log(10));
        double step = Math.Pow(10, exponent - 1);
        return step * Math.Round(value / step, MidpointRounding.ToEven);
    }
}
