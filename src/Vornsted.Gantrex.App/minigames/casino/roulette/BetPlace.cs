using System.Numerics;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>One pocket of the wheel: its place round the centre (in the wheel's own frame), number and colour.</summary>
public sealed record BetPlace(Vector2 Place, int Number, RoulettePointType Type);
