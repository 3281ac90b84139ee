using Vornsted.Gantrex.App.Production;

namespace Vornsted.Gantrex.App.Tests.Pump;

public class StrokeCycleTests
{
    private static string Run(float threshold, params float[] reports)
    {
        var cycle = new StrokeCycle(threshold);
        return string.Join(" ", reports.Select(p => cycle.Report(p) switch
        {
            StrokeStep.None => "-",
            StrokeStep.PlaySound => "s",
            StrokeStep.Stroke => "X",
            _ => "sX",
        }));
    }

    [Theory]
    // a drag to half way plays the sound and does not stroke
    [InlineData(1f, new[] { 0.5f }, "s")]
    // a full drag strokes once, however long it is held
    [InlineData(1f, new[] { 0.2f, 0.6f, 1f, 1f, 1f }, "s - X - -")]
    // a first report at the threshold plays and strokes at once
    [InlineData(1f, new[] { 1f }, "sX")]
    // back to 0.5 and down again: no second stroke
    [InlineData(1f, new[] { 1f, 0.5f, 1f }, "sX - -")]
    // back to 0.4 or below re-arms silently; the next report plays the sound; the next full drag strokes
    [InlineData(1f, new[] { 1f, 0.39f, 0.6f, 1f }, "sX - s X")]
    [InlineData(1f, new[] { 1f, 0f, 1f }, "sX - sX")]
    // just above 0.4 does not re-arm
    [InlineData(1f, new[] { 1f, 0.41f, 1f }, "sX - -")]
    // with a threshold at or below 0.4, the re-arming report itself strokes
    [InlineData(0.3f, new[] { 0.35f, 0.35f, 0.35f }, "sX X X")]
    // spring-back from 1 in steps: the report that re-arms is silent, the next one plays the sound
    [InlineData(1f, new[] { 1f, 0.9f, 0.7f, 0.5f, 0.35f, 0.2f, 0f }, "sX - - - - s -")]
    public void StrokeModel(float threshold, float[] reports, string expected)
        => Assert.Equal(expected, Run(threshold, reports));

    [Fact]
    public void ThresholdIsComparedAsGiven()
    {
        var cycle = new StrokeCycle(0.8f);
        Assert.Equal(StrokeStep.PlaySound, cycle.Report(0.79f));
        Assert.Equal(StrokeStep.Stroke, cycle.Report(0.8f));
        Assert.True(cycle.CycleProcessed);
        Assert.False(cycle.SoundPlayed);
    }
}
