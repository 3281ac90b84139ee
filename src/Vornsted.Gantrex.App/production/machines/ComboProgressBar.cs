using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The combo bar a pump view owns on the main canvas; each counted stroke advances it.</summary>
public class ComboProgressBar : Behaviour
{
    public const int MAX_PROGRESS = 270;

    /// <summary>Where the combo effect is shown (the pump's drop position).</summary>
    public Vector3 EffectPosition { get; set; }

    /// <summary>Strokes in the current combo.</summary>
    public int CurrentProgress { get; protected set; }

    public virtual void AddProgress() => CurrentProgress++;
}
