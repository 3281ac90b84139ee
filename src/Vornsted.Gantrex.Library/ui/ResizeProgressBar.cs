/*
 * Shows progress by resizing an image and shifting its centre so that one edge stays put. The
 * image's full size and position are measured once, and SetProgress works each result out from
 * those stored values, so repeated calls do not add up errors.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.Library.UI;

/// <summary>
/// A bar that grows from one fixed edge by resizing its progress image (so a rounded fill keeps its
/// ends, unlike a cut-off fill).
/// </summary>
public class ResizeProgressBar : Behaviour
{
    public Image? _backImage;
    public Image? _progressImage;
    public Direction _direction = Direction.Left;
    /// <summary>
    /// Doubles as the mark that the measurements are taken; null makes TakeInitial measure again.
    /// </summary>
    [NonCloned] private RectTransform? _progressImageTransform;
    [NonCloned] private Vector3 _initPosition;
    [NonCloned] private Vector2 _initSize;

    public Image? BackImage { get => _backImage; set => _backImage = value; }

    public Image? ProgressImage
    {
        get => _progressImage;
        // Measures the new image at once, so it must have its full size when assigned. After null,
        // SetProgress does nothing.
        set
        {
            _progressImage = value;
            _progressImageTransform = null;
            TakeInitial();
        }
    }

    protected override void OnCreate() => TakeInitial();

    private void TakeInitial()
    {
        if (_progressImageTransform is not null || _progressImage is null) return;
        _progressImageTransform = _progressImage.RectTransform;
        var p = _progressImageTransform.AnchoredPosition;
        _initPosition = new Vector3(p, _progressImageTransform.LocalPosition.Z);
        _initSize = _progressImageTransform.Rect.Size;
    }

    public void SetProgress(float progress)
    {
        TakeInitial();
        var rt = _progressImageTransform;
        if (rt is null) return;
        // Clamp would let NaN through, so it is turned into an empty bar first.
        float p = Math.Clamp(float.IsNaN(progress) ? 0f : progress, 0f, 1f);
        float w = _initSize.X, h = _initSize.Y, x = _initPosition.X, y = _initPosition.Y;
        switch (_direction)
        {
            case Direction.Left:
                // The centre moves by half of the lost width. At 0.25 of a 200 wide bar the width
                // is 50 and the centre shifts left by 75, so with a centred pivot the left edge
                // stays 100 left of the initial centre.
                Place(rt, p * w, h, x - (1 - p) * w * 0.5f, y);
                break;
            case Direction.Right:
                Place(rt, p * w, h, x + (1 - p) * w * 0.5f, y);
                break;
            case Direction.Top:
                Place(rt, w, p * h, x, y + (1 - p) * h * 0.5f);
                break;
            case Direction.Bot:
                Place(rt, w, p * h, x, y - (1 - p) * h * 0.5f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_direction), _direction, "A bar grows from one of four edges.");
        }
    }

    private static void Place(RectTransform rt, float width, float height, float x, float y)
    {
        rt.SetSizeWithCurrentAnchors(0, width);
        rt.SetSizeWithCurrentAnchors(1, height);
        rt.AnchoredPosition = new Vector2(x, y);
    }
}
