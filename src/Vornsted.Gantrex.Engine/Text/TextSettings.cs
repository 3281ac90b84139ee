namespace Vornsted.Gantrex.Engine;

/// <summary>What a layout pass needs besides the string.</summary>
public struct TextSettings
{
    public Typeface Regular;
    public Typeface Bold;
    public float EmSize;
    public bool BoldByDefault;
    public bool RichText;
    /// <summary>Lines break to stay within this width; infinity keeps one line per line feed.</summary>
    public float WrapWidth;
    public float LineSpacing;
    public TextAnchor Alignment;
    /// <summary>Rectangle the lines are aligned in.</summary>
    public float BoxWidth;
    public float BoxHeight;
    /// <summary>Looks up the sprites of &lt;sprite name=x&gt; tags.</summary>
    public Func<string, Sprite?>? SpriteLookup;
}
