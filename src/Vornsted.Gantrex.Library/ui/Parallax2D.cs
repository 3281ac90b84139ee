using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// Background layers that follow the camera by their own share of its movement: a layer with a larger
/// multiplier follows more closely and so looks farther away.
/// </summary>
public sealed class Parallax2D : Behaviour
{
    public TwoDeeLayer[] _layers = Array.Empty<TwoDeeLayer>();
    public Vector2 _offset;
    public Transform? _targetCam;

    /// <summary>One layer per child in child order: child i of n follows by (i + 1) / (n + 1) at depth i + 1.</summary>
    public void BuildLayersFromChildren()
    {
        int n = Transform.ChildCount;
        _layers = new TwoDeeLayer[n];
        for (int i = 0; i < n; i++)
            _layers[i] = new TwoDeeLayer { layer = Transform.GetChild(i), move_multipler = (i + 1f) / (n + 1f), zPos = i + 1 };
    }

    protected override void OnFirstFrame()
    {
        _targetCam ??= Camera.Main?.Transform;
    }

    protected override void OnLateUpdate()
    {
        if (_targetCam is null || _targetCam.GameObject.IsDestroyed)
        {
            _targetCam = Camera.Main?.Transform;
            return;
        }
        var p = _targetCam.Position;
        AdjustLayers(new Vector2(p.X, p.Y));
    }

    /// <summary>Places the layers for a camera at <paramref name="viewPoint"/>.</summary>
    public void AdjustLayers(Vector2 viewPoint)
    {
        var own = Transform.Position;
        float dx = viewPoint.X + _offset.X - own.X, dy = viewPoint.Y + _offset.Y - own.Y;
        foreach (var l in _layers)
        {
            if (l?.layer is null) continue;
            l.layer.LocalPosition = new Vector3(dx * l.move_multipler, dy * l.move_multipler, l.zPos);
        }
    }
}
