/*
 * Names the four directions that SwipeDetector can report to its listeners.
 */
namespace Vornsted.Gantrex.Library.UI;

public enum SwipeDirection
{
    Up = 0,
    Down = 1,
    Right = 2,
    Left = 3,
}
