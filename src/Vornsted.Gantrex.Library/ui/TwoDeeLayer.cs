using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>One layer of a <see cref="Parallax2D"/>: how closely it follows the camera and its depth.</summary>
public sealed class TwoDeeLayer
{
    public float move_multipler;
    public float zPos;
    public Transform layer = null!;
}
