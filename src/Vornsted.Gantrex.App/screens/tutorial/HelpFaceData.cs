using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>The rows of the speaking characters; <see cref="GetFace"/> gives the first row of a type, or none.</summary>
public sealed class HelpFaceData
{
    private readonly IReadOnlyList<HelpFace> _faces;

    public HelpFaceData(IReadOnlyList<HelpFace> faces) => _faces = faces;

    public IReadOnlyList<HelpFace> Faces => _faces;

    public HelpFace? GetFace(FaceType faceType)
    {
        foreach (var face in _faces)
            if (face.FaceType == faceType) return face;
        return null;
    }

    /// <summary>The game's characters, one row per face type (NONE gives the bubble of the hand-only helps).</summary>
    public static HelpFaceData Default { get; } = new(HelpFaceInfoSetup.Rows
        .Select(r => new HelpFace(r.Type, new Lazy<Sprite?>(() => r.Type == FaceType.NONE ? null : HelpFaceArt.Portrait(r.Type)), HelpFaceArt.Bubble(), r.IsLeft))
        .ToArray());
}
