namespace Vornsted.Gantrex.Library.Text;

/// <summary>A locale of the game's text tables: its key (also its folder under Languages/) and the system languages that map to it.</summary>
public sealed class LocaleItem
{
    public LocaleItem(string localeKey, params string[] localeLanguages)
    {
        _localeKey = localeKey;
        this.localeLanguages = localeLanguages;
    }

    public readonly string _localeKey;
    public readonly string[] localeLanguages;

    public string LocaleKey => _localeKey;
}
