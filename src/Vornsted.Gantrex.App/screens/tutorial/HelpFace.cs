using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>One speaking character: portrait, speech-bubble picture and the side it stands on.</summary>
public sealed record HelpFace(FaceType FaceType, Sprite? FaceSprite, Sprite? BgSprite, bool IsLeft);
