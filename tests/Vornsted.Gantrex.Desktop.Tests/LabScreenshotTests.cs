using Vornsted.Gantrex.Engine;
using static Vornsted.Gantrex.Desktop.Tests.Pixels;

namespace Vornsted.Gantrex.Desktop.Tests;

/// <summary>The laboratory and forge demos in the real window under Xvfb: the research drawings in Russian, and the smith's fire and countdown.</summary>
public sealed class LabScreenshotTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lab-shot-" + Guid.NewGuid().ToString("N"));

    public LabScreenshotTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private static bool Blueprint(Color c) => c.B > 150 && c.B > c.R + 70 && c.G is > 70 and < 150;
    private static bool Chalk(Color c) => c.R > 140 && c.G > 175 && c.B > 215;
    private static bool Fire(Color c) => c.R > 230 && c.G is > 100 and < 230 && c.B < 120;

    [XvfbFact]
    public void The_laboratory_in_russian_lists_its_researches_on_blueprint_paper()
    {
        var (w, _, px) = DemoShot.Shoot(_dir, Path.Combine(_dir, "data-lab"), "laboratory", 3f, "--lang", "ru");
        // The first row's drawing: blue paper with white lines.
        var drawing = Region(w, px, 45, 370, 150, 475);
        Assert.True(drawing.Count(Blueprint) > 4_000, "no blueprint drawing in the first row");
        Assert.True(drawing.Count(Chalk) > 150, "no traced lines on the drawing");
        // The list's paper frame below the orange title band.
        Assert.True(Region(w, px, 60, 210, 480, 240).Count(Gold) > 3_000, "no title band");
    }

    [XvfbFact]
    public void The_smith_works_by_the_burning_hearth_under_his_countdown()
    {
        var (w, _, px) = DemoShot.Shoot(_dir, Path.Combine(_dir, "data-forge"), "smithy", 3f);
        // The flames flicker: a lit hearth shows 1,400 to 1,700 flame pixels here, a cold one none.
        Assert.True(Region(w, px, 60, 450, 180, 525).Count(Fire) > 800, "no fire in the hearth");
        // The countdown's gold digits on their dark plate.
        Assert.True(Region(w, px, 230, 222, 390, 276).Count(Gold) > 500, "no countdown over the smith");
    }
}
