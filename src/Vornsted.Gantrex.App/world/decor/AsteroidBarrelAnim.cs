/*
 * Takes its whole behaviour from VerticalBob and adds nothing to it.
 */
namespace Vornsted.Gantrex.App.Locations;

public sealed class AsteroidBarrelAnim : VerticalBob;
