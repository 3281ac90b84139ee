namespace Vornsted.Gantrex.Engine;

/// <summary>The easing of a tween: how its progress maps to the value's progress.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    /// <summary>Smooth both ways with a quick middle, for decorative back-and-forth trips.</summary>
    Flash, InFlash, OutFlash, InOutFlash,
}
