/*
 * Swings a smith's arm by looping one rotation clip, which raises an event at the moment of impact
 * that counts the blow and fires the sparks. Begin builds the clip and its handler on the first
 * call; later calls only start it again.
 */
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The working smith's hammer arm: raised, brought down on the anvil, sparks flying at each blow, forever.</summary>
public sealed class SmithStrike : DecorationAnim
{
    public float period = ForgeSetup.StrikeSeconds;
    public float raised = ForgeSetup.RaisedAngle;
    public float struck = ForgeSetup.StruckAngle;
    public ParticleBurst? sparks;

    private ClipAnimation? _anim;

    /// <summary>Blows struck since the scene opened.</summary>
    public int Blows { get; private set; }

    protected override void Begin()
    {
        // Guards against adding a second handler, which would count each blow twice. Hence period,
        // raised and struck matter only before the first Begin, while sparks is read at every
        // blow.
        if (_anim is null)
        {
            float fall = period * 0.62f, hit = period * 0.72f;
            var clip = new AnimationClip("strike", loop: true)
                .Curve("", AnimProperty.Rotation, AnimationCurve.Smooth((0f, raised), (fall, raised - 8), (hit, struck), (period * 0.82f, struck + 10), (period, raised)))
                .Event(hit, "blow");
            _anim = GameObject.AddComponent<ClipAnimation>();
            _anim.AddClip(clip);
            _anim.EventRaised += (_, name) =>
            {
                if (name != "blow") return;
                Blows++;
                sparks?.Play();
            };
        }
        _anim.SetAnimation(0, "strike", true);
    }
}
