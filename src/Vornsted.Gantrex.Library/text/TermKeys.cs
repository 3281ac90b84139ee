namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Terms that code names. Add a constant here (or in another part of this class, in a file named
/// TermKeys.Something.cs) and one line per language in Resources/Terms/&lt;code&gt;.properties; a test
/// fails when a language lacks a term named here or in a literal Terms.Get("...").
/// </summary>
public static partial class TermKeys
{
    /// <summary>The language button of the settings: shows the current language's name.</summary>
    public const string SettingsLanguage = "settings_language";
}
