using System.Globalization;
using System.Text;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Text;
using UiText = Vornsted.Gantrex.Engine.Text;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Writes exact text, or texts of the game's own tables by key, into the label on its object (on the canvas or in the world):
/// one entry, several joined by a delimiter, or several placed into a format. A key the tables lack
/// shows as itself, so a format pattern can stand where a key is expected.
/// </summary>
public class LocalizedText : Behaviour
{
    /// <summary>The key shown from the first frame when code wrote nothing before.</summary>
    public string _textKey = "";

    [NonCloned] private bool _initialized;
    [NonCloned] private UiText? _label;
    [NonCloned] private ITextLabel? _target;
    private bool _l10nEnabled = true;
    private string _delimiter = "";
    private string _exactText = "";
    private string? _formattedBase = "";
    private List<TextKeyArgs> _textKeyArgsPairList = new();
    private bool _textApplied;
    private string _shown = "";

    [NonCloned] private StringBuilder? _builder;
    [NonCloned] private object?[]? _formatArgs;

    /// <summary>The text last composed (also when there is no label to show it).</summary>
    public string ShownText => _shown;

    public string ExactText => _exactText;

    /// <summary>Whether code or the first frame has written yet.</summary>
    public bool TextApplied => _textApplied;

    /// <summary>The canvas label found on the object, or null.</summary>
    public UiText? Label { get { Init(); return _label; } }

    /// <summary>The label written to: the canvas label or the world label on the object, or null.</summary>
    public ITextLabel? Target { get { Init(); return _target; } }

    protected override void OnCreate() => Init();

    protected override void OnFirstFrame()
    {
        if (!_textApplied && _l10nEnabled) SetText(_textKey);
    }

    private void Init()
    {
        if (_initialized) return;
        _initialized = true;
        _label = GetComponent<UiText>();
        _target = (ITextLabel?)_label ?? GetComponent<ITextLabel>();
    }

    public void SetText([TextKey(TextTable.Locale)] string? textKey) => SetEntries(true, "", "", One(textKey, null));

    public void SetText([TextKey(TextTable.Locale)] string? textKey, params object?[]? args) => SetEntries(true, "", "", One(textKey, args));

    public void SetExactText(string? text)
    {
        _exactText = text ?? "";
        SetEntries(false, _formattedBase, _delimiter, One(text, null));
    }

    public void SetExactText(string? text, params object?[]? args)
    {
        _exactText = text ?? "";
        SetEntries(false, _formattedBase, _delimiter, One(text, args));
    }

    public void SetMultiText(string delimiter, params string?[] textKeys)
        => SetEntries(true, null, delimiter, Many(textKeys));

    public void SetMultiText(string delimiter, params TextKeyArgs[] textData)
        => SetEntries(true, null, delimiter, textData);

    public void SetFormattedMultiText(string formattedBase, params string?[] textKeys)
        => SetEntries(true, formattedBase, "", Many(textKeys));

    public void SetFormattedMultiText(string formattedBase, params TextKeyArgs[] textData)
        => SetEntries(true, formattedBase, "", textData);

    /// <summary>Writes the current entries again (after a change of locale).</summary>
    public void ReloadText()
    {
        if (!_textApplied) SetText(_textKey);
        else UpdateText();
    }

    public void SetColor(Color color)
    {
        Init();
        if (_target is not null) _target.Color = color;
    }

    /// <summary>Writes the composed text into the label found.</summary>
    protected virtual void SetTextInView(string text)
    {
        Init();
        if (_target is not null) _target.Value = text;
    }

    [NonCloned] private readonly TextKeyArgs[] _one = new TextKeyArgs[1];

    private TextKeyArgs[] One(string? key, object?[]? args)
    {
        _one[0] = new TextKeyArgs(key, args is { Length: > 0 } ? args : null);
        return _one;
    }

    private static TextKeyArgs[] Many(string?[] keys)
    {
        var list = new TextKeyArgs[keys.Length];
        for (int i = 0; i < keys.Length; i++) list[i] = new TextKeyArgs(keys[i]);
        return list;
    }

    private void SetEntries(bool localized, string? formattedBase, string delimiter, IReadOnlyList<TextKeyArgs> entries)
    {
        _l10nEnabled = localized;
        _formattedBase = formattedBase;
        _delimiter = delimiter ?? "";
        _textKeyArgsPairList.Clear();
        for (int i = 0; i < entries.Count; i++) _textKeyArgsPairList.Add(entries[i]);
        UpdateText();
    }

    private void UpdateText()
    {
        _textApplied = true;
        var culture = CultureInfo.CurrentCulture;
        var entries = _textKeyArgsPairList;
        string result;
        if (_l10nEnabled && !string.IsNullOrEmpty(_formattedBase))
        {
            if (_formatArgs is null || _formatArgs.Length != entries.Count) _formatArgs = new object?[entries.Count];
            for (int i = 0; i < entries.Count; i++) _formatArgs[i] = EntryText(entries[i], culture);
            result = string.Format(culture, _formattedBase, _formatArgs);
        }
        else if (entries.Count == 1)
        {
            result = EntryText(entries[0], culture);
        }
        else
        {
            var sb = _builder ??= new StringBuilder();
            sb.Clear();
            for (int i = 0; i < entries.Count; i++)
            {
                if (i > 0) sb.Append(_delimiter);
                sb.Append(EntryText(entries[i], culture));
            }
            result = sb.ToString();
        }
        _shown = result;
        SetTextInView(result);
    }

    private string EntryText(TextKeyArgs entry, CultureInfo culture)
    {
        if (string.IsNullOrEmpty(entry.Key)) return "";
        var text = _l10nEnabled ? Lookup(entry.Key) : entry.Key;
        return entry.Args is null ? text : string.Format(culture, text, entry.Args);
    }

    private static string Lookup(string key)
    {
        var helper = Context.LocaleHelper;
        return (EngineObject.IsAlive(helper) ? helper.GetText(key) : null) ?? key;
    }
}
