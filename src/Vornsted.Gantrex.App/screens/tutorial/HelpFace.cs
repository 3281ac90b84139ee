using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>One speaking character: portrait, speech-bubble picture and the side it stands on.</summary>
public sealed record HelpFace(FaceType FaceType, Lazy<Sprite?> PortraitSource, Sprite? BgSprite, bool IsLeft)
{
    public HelpFace(FaceType faceType, Sprite? faceSprite, Sprite? bgSprite, bool isLeft)
        : this(faceType, new Lazy<Sprite?>(faceSprite), bgSprite, isLeft) { }

    /// <summary>The portrait, painted the first time this character speaks rather than when the overlay is built.</summary>
    public Sprite? FaceSprite => PortraitSource.Value;
}
