namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// Reads enum members from stored or passed text by name only. The platform's parser also accepts
/// numbers ("1"), comma lists and surrounding blanks, which would turn a damaged value into a real member.
/// </summary>
public static class EnumNames
{
    public static bool TryParse<T>(string? text, bool ignoreCase, out T value) where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrEmpty(text)) return false;
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        foreach (var name in Enum.GetNames<T>())
        {
            if (string.Equals(name, text, comparison))
            {
                value = Enum.Parse<T>(name);
                return true;
            }
        }
        return false;
    }

    /// <summary>The member named <paramref name="text"/>; anything else throws <see cref="ArgumentException"/>.</summary>
    public static T Parse<T>(string? text, bool ignoreCase) where T : struct, Enum
        => TryParse<T>(text, ignoreCase, out var v) ? v
            : throw new ArgumentException($"'{text}' is not a member of {typeof(T).Name}.", nameof(text));
}
