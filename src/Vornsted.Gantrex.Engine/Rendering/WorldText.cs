using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A label in the world, drawn through the camera and sorted with the sprites: the canvas label's
/// layout (the same TrueType advances, rich colour, size, bold and inline sprites) in a box of
/// <see cref="Size"/> world units placed on the object by <see cref="Pivot"/>, with the em size in world units.
/// </summary>
public sealed class WorldText : Renderer2D, ITextLabel
{
    private string _text = "";
    private Typeface? _font;
    private Typeface? _boldFont;
    private float _fontSize = 0.3f;
    private bool _bold;
    private TextAnchor _alignment = TextAnchor.MiddleCenter;
    private bool _richText = true;
    private HorizontalWrap _wrap = HorizontalWrap.Overflow;
    private float _lineSpacing = 1f;
    private Vector2 _size = new(2f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);

    [NonCloned] private TextLayout? _layout;
    [NonCloned] private bool _dirty = true;
    [NonCloned] private RectF _inkBox;

    public string Value { get => _text; set => SetField(ref _text, value ?? ""); }
    public Typeface Font { get => _font ?? Typeface.Default; set { _font = value; _dirty = true; } }
    public Typeface BoldFont { get => _boldFont ?? (_font is null ? Typeface.DefaultBold : _font); set { _boldFont = value; _dirty = true; } }
    /// <summary>The em size in world units.</summary>
    public float FontSize { get => _fontSize; set => SetField(ref _fontSize, MathF.Max(0.001f, value)); }
    public bool Bold { get => _bold; set => SetField(ref _bold, value); }
    public TextAnchor Alignment { get => _alignment; set => SetField(ref _alignment, value); }
    public bool RichText { get => _richText; set => SetField(ref _richText, value); }
    /// <summary>Wrap breaks lines at the box width; Overflow keeps one line per line feed.</summary>
    public HorizontalWrap Wrap { get => _wrap; set => SetField(ref _wrap, value); }
    public float LineSpacing { get => _lineSpacing; set => SetField(ref _lineSpacing, value); }
    /// <summary>The box the lines are aligned in, in world units of the object's own space.</summary>
    public Vector2 Size { get => _size; set => SetField(ref _size, Vector2.Max(value, Vector2.Zero)); }
    /// <summary>Where the object's origin sits in the box: (0, 0) bottom-left, (0.5, 0.5) the centre.</summary>
    public Vector2 Pivot { get => _pivot; set => SetField(ref _pivot, value); }

    public Color Color { get; set; } = Color.White;
    public bool Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    /// <summary>How far the outline copies stand out, in world units.</summary>
    public float OutlineWidth { get; set; } = 0.02f;
    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 128);
    public Vector2 ShadowDistance { get; set; } = new(0.02f, -0.02f);

    public float Alpha { get => Color.Alpha; set => Color = Color.WithAlpha(value); }

    /// <summary>The laid-out runs (for tests): x and top from the box's top-left, y down, in world units.</summary>
    public TextLayout Layout { get { EnsureLayout(); return _layout!; } }

    /// <summary>The box in the object's own space.</summary>
    public RectF LocalBox => new(-_size.X * _pivot.X, -_size.Y * _pivot.Y, _size.X, _size.Y);

    /// <summary>What the runs cover in the object's own space (empty text: an empty box at the origin).</summary>
    public RectF LocalInkBox { get { EnsureLayout(); return _inkBox; } }

    private void SetField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    private void EnsureLayout()
    {
        if (!_dirty && _layout is not null) return;
        _layout ??= new TextLayout();
        _dirty = false;
        _layout.Build(_text, new TextSettings
        {
            Regular = Font,
            Bold = BoldFont,
            EmSize = _fontSize,
            BoldByDefault = _bold,
            RichText = _richText,
            WrapWidth = _wrap == HorizontalWrap.Wrap ? _size.X : float.PositiveInfinity,
            LineSpacing = _lineSpacing,
            Alignment = _alignment,
            BoxWidth = _size.X,
            BoxHeight = _size.Y,
        });
        var box = LocalBox;
        var runs = _layout.Runs;
        if (runs.Count == 0) { _inkBox = new RectF(0, 0, 0, 0); return; }
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        foreach (var run in runs)
        {
            x0 = MathF.Min(x0, box.X + run.X);
            x1 = MathF.Max(x1, box.X + run.X + run.Width);
            y1 = MathF.Max(y1, box.YMax - run.Top);
            y0 = MathF.Min(y0, box.YMax - run.Top - run.Height);
        }
        _inkBox = new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    public override RectF Bounds
    {
        get
        {
            var ink = LocalInkBox;
            if (ink.Width <= 0 && ink.Height <= 0) return new RectF(Transform.Position.X, Transform.Position.Y, 0, 0);
            float grow = MathF.Max(Outline ? OutlineWidth : 0, Shadow ? MathF.Max(MathF.Abs(ShadowDistance.X), MathF.Abs(ShadowDistance.Y)) : 0);
            return WorldBoundsOf(ink.Grow(grow));
        }
    }

    internal override void Draw(RenderContext ctx, in Matrix3x2 worldToScreen)
    {
        if (Color.A == 0 || _text.Length == 0) return;
        EnsureLayout();
        var fx = new TextEffects
        {
            Outline = Outline, OutlineColor = OutlineColor, OutlineDistance = new Vector2(OutlineWidth, OutlineWidth),
            Shadow = Shadow, ShadowColor = ShadowColor, ShadowDistance = ShadowDistance,
        };
        var m = Transform.WorldMatrix * worldToScreen;
        TextRunPainter.Draw(ctx, m, LocalBox, _layout!.Runs, Color, SharedMaterial, 1f, Font, BoldFont, fx);
    }
}
