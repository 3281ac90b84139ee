using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>Starts its object's looping clip at a random point, so copies of one animation do not move in step.</summary>
public sealed class RandomAnimationProgressController : Behaviour
{
    protected override void OnFirstFrame()
    {
        var anim = GetComponent<ClipAnimation>();
        var entry = anim?.GetCurrent(0);
        if (entry is null) return;
        entry.Time = GameRandom.Range(0f, entry.Clip.Length);
    }
}
