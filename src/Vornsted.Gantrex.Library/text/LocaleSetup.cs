namespace Vornsted.Gantrex.Library.Text;

/// <summary>The locales of the game's text tables, in the order next and previous step through them.</summary>
public static class LocaleSetup
{
    /// <summary>The first item is also the default for a system language no item maps.</summary>
    public static LocaleItem[] CreateItems() => new[]
    {
        new LocaleItem("en", "en"),
        new LocaleItem("ru", "ru", "be", "kk"),
    };
}
