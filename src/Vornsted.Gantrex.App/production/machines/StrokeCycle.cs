namespace Vornsted.Gantrex.App.Production;

/// <summary>What one progress report asks of the pump view.</summary>
[Flags]
public enum StrokeStep
{
    None = 0,
    /// <summary>The pump sound of this cycle (first report after re-arming).</summary>
    PlaySound = 1,
    /// <summary>The progress reached the threshold: one stroke.</summary>
    Stroke = 2,
}

/// <summary>
/// The stroke model of every pump view: a cycle plays its sound on the first progress after re-arming,
/// strokes once when the progress first reaches the threshold, and re-arms only when the progress falls
/// back to <see cref="RearmLevel"/> or below.
/// </summary>
public sealed class StrokeCycle
{
    public const double RearmLevel = 0.4;

    public StrokeCycle(float threshold = 1f) => Threshold = threshold;

    public float Threshold { get; set; }
    public float Progress { get; private set; }
    /// <summary>A stroke was made in the current cycle.</summary>
    public bool CycleProcessed { get; private set; }
    public bool SoundPlayed { get; private set; }

    public StrokeStep Report(float progress)
    {
        Progress = progress;
        var step = StrokeStep.None;
        if ((double)progress <= RearmLevel && CycleProcessed)
        {
            CycleProcessed = false;
            if (progress >= Threshold) step |= Stroke();
        }
        else if (CycleProcessed)
        {
            return StrokeStep.None;
        }
        else
        {
            if (!SoundPlayed)
            {
                SoundPlayed = true;
                step |= StrokeStep.PlaySound;
            }
            if (progress >= Threshold) step |= Stroke();
        }
        return step;
    }

    private StrokeStep Stroke()
    {
        CycleProcessed = true;
        SoundPlayed = false;
        return StrokeStep.Stroke;
    }
}
