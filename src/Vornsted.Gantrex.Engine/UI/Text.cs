using System.Numerics;

namespace Vornsted.Gantrex.Engine;

/// <summary>
/// A UI label: font size in canvas units (the em), nine alignments, wrapping, best fit between a
/// minimum and maximum size, outline and shadow, and rich tags. Layout is cached until the text,
/// a setting or the rectangle's size changes.
/// </summary>
public class Text : Graphic, ILayoutElement, ITextLabel
{
    private string _text = "";
    private Typeface? _font;
    private Typeface? _boldFont;
    private float _fontSize = 14f;
    private bool _bold;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private bool _richText = true;
    private HorizontalWrap _wrap = HorizontalWrap.Wrap;
    private VerticalOverflow _vertical = VerticalOverflow.Overflow;
    private float _lineSpacing = 1f;
    private bool _bestFit;
    private float _minSize = 10f, _maxSize = 40f;

    [NonCloned] private TextLayout? _layout;
    [NonCloned] private bool _dirty = true;
    [NonCloned] private Vector2 _layoutSize;
    [NonCloned] private float _resolvedSize;
    [NonCloned] private TextLayout? _measure;

    public string Value { get => _text; set => SetField(ref _text, value ?? ""); }
    public Typeface Font { get => _font ?? Typeface.Default; set { _font = value; Invalidate(); } }
    /// <summary>The face for bold runs; the shipped bold face unless set.</summary>
    public Typeface BoldFont { get => _boldFont ?? (_font is null ? Typeface.DefaultBold : _font); set { _boldFont = value; Invalidate(); } }
    public float FontSize { get => _fontSize; set => SetField(ref _fontSize, MathF.Max(0.1f, value)); }
    public bool Bold { get => _bold; set => SetField(ref _bold, value); }
    public TextAnchor Alignment { get => _alignment; set => SetField(ref _alignment, value); }
    public bool RichText { get => _richText; set => SetField(ref _richText, value); }
    public HorizontalWrap Wrap { get => _wrap; set => SetField(ref _wrap, value); }
    public VerticalOverflow VerticalOverflow { get => _vertical; set => SetField(ref _vertical, value); }
    public float LineSpacing { get => _lineSpacing; set => SetField(ref _lineSpacing, value); }
    public bool BestFit { get => _bestFit; set => SetField(ref _bestFit, value); }
    public float MinSize { get => _minSize; set => SetField(ref _minSize, MathF.Max(0.1f, value)); }
    public float MaxSize { get => _maxSize; set => SetField(ref _maxSize, MathF.Max(0.1f, value)); }

    public bool Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Vector2 OutlineDistance { get; set; } = new(1, 1);
    public bool Shadow { get; set; }
    public Color ShadowColor { get; set; } = new(0, 0, 0, 128);
    public Vector2 ShadowDistance { get; set; } = new(1, -1);

    /// <summary>The size used after best fit.</summary>
    public float ResolvedFontSize { get { EnsureLayout(); return _resolvedSize; } }

    /// <summary>The laid-out runs (for tests and custom drawing).</summary>
    public TextLayout Layout { get { EnsureLayout(); return _layout!; } }

    /// <summary>Width of the text on one line at the font size (line feeds still break).</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity, _fontSize).Width;

    /// <summary>Height of the text wrapped to the current width at the font size.</summary>
    public float PreferredHeight => Measure(_wrap == HorizontalWrap.Wrap ? RectTransform.Rect.Width : float.PositiveInfinity, _fontSize).Height;

    public float MinWidth => -1;
    public float FlexibleWidth => -1;
    public float MinHeight => -1;
    public float FlexibleHeight => -1;

    private void SetField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Invalidate();
    }

    /// <summary>Forces the next draw or query to lay the text out again.</summary>
    public void Invalidate() => _dirty = true;

    private TextSettings Settings(float size, float wrapWidth, RectF r) => new()
    {
        Regular = Font,
        Bold = BoldFont,
        EmSize = size,
        BoldByDefault = _bold,
        RichText = _richText,
        WrapWidth = wrapWidth,
        LineSpacing = _lineSpacing,
        Alignment = _alignment,
        BoxWidth = r.Width,
        BoxHeight = r.Height,
    };

    private TextLayout Measure(float wrapWidth, float size)
    {
        _measure ??= new TextLayout();
        _measure.Build(_text, Settings(size, wrapWidth, default));
        return _measure;
    }

    private void EnsureLayout()
    {
        var r = (Transform as RectTransform)?.Rect ?? default;
        if (!_dirty && _layout is not null && r.Size == _layoutSize) return;
        _layout ??= new TextLayout();
        _layoutSize = r.Size;
        _dirty = false;
        float wrapWidth = _wrap == HorizontalWrap.Wrap ? r.Width : float.PositiveInfinity;
        float size = _fontSize;
        if (_bestFit)
        {
            float lo = MathF.Min(_minSize, _maxSize), hi = MathF.Max(_minSize, _maxSize);
            // Whole sizes from the largest down: the largest one that fits wins, else the minimum.
            int a = (int)MathF.Ceiling(lo), b = (int)MathF.Floor(hi);
            size = lo;
            while (a <= b)
            {
                int mid = (a + b) / 2;
                _layout.Build(_text, Settings(mid, wrapWidth, r));
                if (Fits(_layout, r)) { size = mid; a = mid + 1; }
                else b = mid - 1;
            }
        }
        _resolvedSize = size;
        _layout.Build(_text, Settings(size, wrapWidth, r));
        if (_vertical == VerticalOverflow.Truncate) Truncate(_layout, r.Height);
    }

    private bool Fits(TextLayout l, RectF r)
        => l.Height <= r.Height + 0.01f && l.Width <= r.Width + 0.01f && !l.BrokeWord;

    private static void Truncate(TextLayout l, float height)
    {
        // Lines whose box would leave the rectangle are dropped (the first line always stays).
        var runs = l.Runs;
        for (int i = runs.Count - 1; i >= 0; i--)
            if (runs[i].Line > 0 && runs[i].Top + runs[i].Height > height + 0.01f) runs.RemoveAt(i);
    }

    protected override void OnAppearanceChanged() { }

    internal override void Draw(RenderContext ctx, in Matrix3x2 toScreen, float alpha, float pixelsPerUnit)
    {
        EnsureLayout();
        var fx = new TextEffects
        {
            Outline = Outline, OutlineColor = OutlineColor, OutlineDistance = OutlineDistance,
            Shadow = Shadow, ShadowColor = ShadowColor, ShadowDistance = ShadowDistance,
        };
        TextRunPainter.Draw(ctx, toScreen, RectTransform.Rect, _layout!.Runs, Color, Material, alpha, Font, BoldFont, fx);
    }
}
