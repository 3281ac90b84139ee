/*
 * The scroll axis; PositionSource.Vertical throws for values other than these two.
 */
namespace Vornsted.Gantrex.Library.UI;

public enum Orientation
{
    Horizontal = 0,
    Vertical = 1,
}
