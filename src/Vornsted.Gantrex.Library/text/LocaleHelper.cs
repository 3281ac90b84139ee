using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Chooses the locale of the game's own text tables and answers lookups. Lives on the application
/// object; a redundant copy loads nothing.
/// </summary>
public class LocaleHelper : Behaviour
{
    public const string PrefName = "LocaleHelper_key";

    public LocaleItem[] _localeItems = LocaleSetup.CreateItems();

    private string _localeKey = "";
    private TextHelper? _textHelper;

    protected override void OnCreate()
    {
        if (GetComponent<Context>()?.Redundant == true) return;
        _textHelper = new TextHelper();
        ApplyLocale(Preferences.GetString(PrefName, ""));
    }

    /// <summary>The text of <paramref name="key"/> in the current locale; the key itself when no table has it; null for null.</summary>
    public string? GetText(string? key) => _textHelper is null ? key : _textHelper.GetText(key);

    public List<string?> GetText(IEnumerable<string?> keys) => keys.Select(GetText).ToList();

    /// <summary>Remembers the player's choice and applies it.</summary>
    public void SetLocale(string localeKey)
    {
        Preferences.SetString(PrefName, localeKey);
        Preferences.Save();
        ApplyLocale(localeKey);
    }

    public string GetCurrentLocaleKey() => _localeKey;

    public string GetNextLocaleKey()
    {
        int i = IndexOfCurrent();
        return _localeItems[(i + 1) % _localeItems.Length]._localeKey;
    }

    public string GetPrevLocaleKey()
    {
        int i = IndexOfCurrent() - 1;
        return _localeItems[i < 0 ? _localeItems.Length - 1 : i]._localeKey;
    }

    private void ApplyLocale(string? localeKey)
    {
        if (localeKey is null || Array.FindIndex(_localeItems, item => item._localeKey == localeKey) < 0)
            localeKey = DefaultLocaleKey();
        _localeKey = localeKey;
        _textHelper?.SetLocale(localeKey);
    }

    private string DefaultLocaleKey()
    {
        var system = AppInfo.SystemLanguage;
        foreach (var item in _localeItems)
            if (item.localeLanguages.Contains(system)) return item._localeKey;
        return _localeItems[0]._localeKey;
    }

    private int IndexOfCurrent() => Array.FindIndex(_localeItems, item => item._localeKey == _localeKey);
}
