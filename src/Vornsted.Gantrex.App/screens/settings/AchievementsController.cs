using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The scene's achievements: the game reports none of its own, so it holds nothing and does nothing.</summary>
public sealed class AchievementsController : Behaviour
{
}
