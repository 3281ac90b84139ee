using Vornsted.Gantrex.Library.Text;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>Something about the save the player must be told: a title and a message term with their parameters.</summary>
public sealed record SaveNotice(string Id, string TitleTerm, string MessageTerm, IReadOnlyList<TermParam> Parameters);
