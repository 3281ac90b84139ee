using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>Reading a screenshot: the pixels of a region and the colour tests the window tests share.</summary>
internal static class Pixels
{
    public static List<Color> Region(int w, Color[] px, int x0, int y0, int x1, int y1)
    {
        var list = new List<Color>();
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                list.Add(px[y * w + x]);
        return list;
    }

    public static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
    public static bool White(Color c) => c.R > 225 && c.G > 225 && c.B > 225;
    public static bool Gold(Color c) => c.R > 200 && c.G > 150 && c.G < 225 && c.B < 110;
    public static bool Dark(Color c) => Luma(c) < 90;
}
