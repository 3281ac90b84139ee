using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.Utils;

public static class ColorUtils
{
    /// <summary>A colour from a packed 0xRRGGBBAA value.</summary>
    public static Color CreateColor(uint value)
        => new((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
}
