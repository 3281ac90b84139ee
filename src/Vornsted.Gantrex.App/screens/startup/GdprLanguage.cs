namespace Vornsted.Gantrex.App.Screens;

/// <summary>One row of the consent translation table.</summary>
public sealed class GdprLanguage
{
    public string LanguageCode { get; set; } = "";
    public GpdrTranslations? Translations { get; set; }
}
