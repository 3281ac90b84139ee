using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>The languages of the term tables, in the order the language button steps through them, and the named colours terms may use.</summary>
public static class TermsSetup
{
    public static readonly IReadOnlyList<TermLanguage> Languages = new[]
    {
        new TermLanguage("en", "English"),
        new TermLanguage("ru", "Русский"),
    };

    /// <summary>The language whose text stands in for a term another language lacks.</summary>
    public const string FallbackLanguage = "en";

    /// <summary>Colours a term names as &lt;color=name&gt;; anything else must be #RRGGBB or #RRGGBBAA.</summary>
    public static readonly IReadOnlyDictionary<string, Color> NamedColors = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
    {
        ["money"] = Color.FromHex("#FFD23F"),
        ["oil"] = Color.FromHex("#3A3A46"),
        ["diamond"] = Color.FromHex("#4FC3F7"),
        ["ruby"] = Color.FromHex("#FF4D6D"),
        ["good"] = Color.FromHex("#7CD65A"),
        ["bad"] = Color.FromHex("#FF5A4E"),
        ["accent"] = Color.FromHex("#FFB020"),
        ["white"] = Color.White,
    };
}
