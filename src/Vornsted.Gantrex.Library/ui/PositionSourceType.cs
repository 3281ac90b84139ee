/*
 * Tells items placed singly along the axis from lines of several.
 */
namespace Vornsted.Gantrex.Library.UI;

public enum PositionSourceType
{
    LINEAR = 0,
    GRID = 1,
}
