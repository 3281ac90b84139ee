/*
 * Carries a recognised swipe's direction from SwipeDetector to its OnSwipe listeners.
 */
namespace Vornsted.Gantrex.Library.UI;

public delegate void SwipeHandler(SwipeDirection direction);
