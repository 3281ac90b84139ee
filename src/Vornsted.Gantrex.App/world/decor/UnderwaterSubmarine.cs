/*
 * Takes its whole motion from VerticalBob and adds nothing to it.
 */
namespace Vornsted.Gantrex.App.Locations;

public sealed class UnderwaterSubmarine : VerticalBob;
