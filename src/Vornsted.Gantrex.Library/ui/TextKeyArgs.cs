namespace Vornsted.Gantrex.Library.UI;

/// <summary>One entry of a <see cref="LocalizedText"/>: a key (or exact text) and its format arguments, if any.</summary>
public readonly record struct TextKeyArgs(string? Key, object?[]? Args = null);
