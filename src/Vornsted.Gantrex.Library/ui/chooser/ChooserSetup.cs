namespace Vornsted.Gantrex.Library.UI;

/// <summary>The amount chooser's designer values.</summary>
public static class ChooserSetup
{
    // The keyboard slides at 40 world units a second. The 960-unit-high canvas shows 12.8 world units
    // (a camera half-height of 6.4), so a world unit is 75 canvas units: about 3,000 canvas units a second.
    public const float KeyboardSpeedWorldUnits = 40f;
    public const float CanvasUnitsPerWorldUnit = 960f / (2 * 6.4f);
    public const float KeyboardSpeedCanvasUnits = KeyboardSpeedWorldUnits * CanvasUnitsPerWorldUnit;

    // The caret blinks: shown 0.3 s, hidden 0.2 s.
    public const float CaretShownSeconds = 0.3f;
    public const float CaretHiddenSeconds = 0.2f;

    // Less and more step by the power of ten of the count, never more than a hundred million.
    public const long MaxMagnitudeStep = 100_000_000;
}
