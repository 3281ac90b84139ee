namespace Vornsted.Gantrex.Library.Text;

/// <summary>
/// Marks a string parameter that takes a text key, so the text-coverage check looks up every literal
/// passed to it. Parameters named <c>term</c>, <c>…Term</c>, <c>textKey</c>, <c>titleKey</c>,
/// <c>messageKey</c> or <c>nameKey</c> count as term keys without it; it is needed for other names,
/// and to say a key is one of the locale texts.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class TextKeyAttribute(TextTable table = TextTable.Terms) : Attribute
{
    public TextTable Table { get; } = table;
}
