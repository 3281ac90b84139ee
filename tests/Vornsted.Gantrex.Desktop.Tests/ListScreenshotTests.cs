using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>
/// Runs the long-list showcase in the real window under Xvfb: the list scrolls by itself past its
/// gold first rows, and the picture must show sand rows with names, green and greyed-out buttons,
/// all clipped to the list's view.
/// </summary>
public sealed class ListScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "list-shot-" + Guid.NewGuid().ToString("N"));

    public ListScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private int Count(int x0, int y0, int x1, int y1, Func<Color, bool> test)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (test(_px[y * _w + x])) n++;
        return n;
    }

    private Color[] _px = Array.Empty<Color>();
    private int _w;

    private static float Luma(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
    private static int Spread(Color c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));

    [XvfbFact]
    public void A_scrolled_list_shows_its_rows_and_buttons_inside_its_view()
    {
        var shot = Path.Combine(_dir, "list.png");
        var (code, output) = DesktopRun.Run(true, "--demo", "list", "--data-dir", Path.Combine(_dir, "data"),
            "--screenshot", shot, "--seconds", "1.5");
        Assert.True(code == 0, $"exit code {code}\n{output}");
        Assert.True(File.Exists(shot), "no screenshot written\n" + output);
        var (w, h, px) = PngCodec.Decode(File.ReadAllBytes(shot));
        Assert.Equal((540, 960), (w, h));
        (_w, _px) = (w, px);

        // The list's view spans x 40..500 and y 150..910; its rows' faces show right of the names.
        int faces = Count(300, 150, 360, 910, c => c.R - c.B > 40);
        Assert.True(faces > 20_000, $"only {faces} pixels of row faces");
        // Gold marks the first three rows only: none left in view once the list has scrolled.
        Assert.Equal(0, Count(300, 150, 360, 910, c => c.R - c.B > 150));
        // Names and levels in dark ink.
        Assert.True(Count(130, 150, 280, 910, c => Luma(c) < 90) > 3_000, "no names on the rows");
        // Green upgrade buttons, and at least one greyed out (every seventh well).
        Assert.True(Count(380, 150, 470, 910, c => c.G > c.R + 40 && c.G > c.B + 40) > 10_000, "no green buttons");
        Assert.True(Count(380, 150, 470, 910, c => Spread(c) < 12 && Luma(c) is > 110 and < 200) > 1_000, "no greyed-out button");
        // Rows crossing the view's ends are clipped: no row face below it, none above it under the title.
        Assert.Equal(0, Count(70, 912, 300, 918, c => c.R - c.B > 45));
        Assert.Equal(0, Count(70, 136, 300, 148, c => c.R - c.B > 45));
        // The title stands above the list.
        Assert.True(Count(150, 90, 390, 135, c => Luma(c) < 90) > 1_000, "no title");
    }
}
