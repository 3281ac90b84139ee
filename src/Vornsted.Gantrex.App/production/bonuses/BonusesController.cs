using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>A marker the home scene carries beside its bonus panel; it holds nothing and does nothing.</summary>
public sealed class BonusesController : Behaviour
{
}
