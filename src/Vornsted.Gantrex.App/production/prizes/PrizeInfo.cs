using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>One row of the prize icon table.</summary>
public sealed record PrizeInfo(PrizeType Type, Sprite? Icon);
