using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Text;

/// <summary>A stretch of text in one colour; a null colour keeps the label's own.</summary>
public readonly record struct TextRun(string Text, Color? Color);
