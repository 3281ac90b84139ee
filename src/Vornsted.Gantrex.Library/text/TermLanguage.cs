namespace Vornsted.Gantrex.Library.Text;

/// <summary>A language the term tables offer: its code (also the file name) and its name in itself.</summary>
public sealed record TermLanguage(string Code, string NativeName);
