/*
 * Defines the look and side of every help character in one table. HelpFaceData.Default turns each
 * row into a face, and HelpFaceArt looks a row up again through Of when it paints the badge. A
 * character's picture, colour or side is therefore changed here alone.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Who each character is: the picture on its badge, the badge's colour and the side it stands on.</summary>
public static class HelpFaceInfoSetup
{
    /// <summary>
    /// Icon is a texture name below "icons/"; IsLeft picks the overlay's view, unless the caller
    /// asks for the mirrored one.
    /// </summary>
    public sealed record Row(FaceType Type, string Icon, Color Badge, bool IsLeft);

    /// <summary>
    /// NONE has to stay first, since HelpFaceArt falls back to row 0. The other rows are found by
    /// type, so their order is free.
    /// </summary>
    public static readonly IReadOnlyList<Row> Rows = new Row[]
    {
        new(FaceType.NONE, "point_up", Color.FromHex("#8E9AAF"), true),
        new(FaceType.HOME, "cowboy", Color.FromHex("#F2A541"), true),
        new(FaceType.BANK, "girl", Palette.Money, false),
        new(FaceType.CASINO, "slot_machine", Color.FromHex("#C04BD8"), false),
        new(FaceType.DESERT, "cactus", Color.FromHex("#E8B04A"), true),
        new(FaceType.LABORATORY, "test_tube", Color.FromHex("#3FB8C9"), false),
        new(FaceType.MOON, "moon", Color.FromHex("#5D6BC4"), true),
        new(FaceType.SEA, "ship", Color.FromHex("#2F9BEA"), true),
        new(FaceType.SIBERIA, "snowflake", Color.FromHex("#7FB7E6"), true),
        new(FaceType.TAX, "robot", Palette.Ruby, false),
        new(FaceType.UNDERWATER, "jellyfish", Color.FromHex("#2E7FC2"), true),
        new(FaceType.WAR, "bomb", Color.FromHex("#7A8B52"), true),
        new(FaceType.ISLAND, "island", Color.FromHex("#2DB59A"), true),
        new(FaceType.FORGE, "hammer", Color.FromHex("#D9662E"), false),
        new(FaceType.JUNGLE, "lady_beetle", Color.FromHex("#3E9C3A"), true),
        new(FaceType.MINE, "pick", Color.FromHex("#8A6A4A"), false),
        new(FaceType.MARS, "rocket", Color.FromHex("#D8553A"), true),
        new(FaceType.CAVE, "volcano", Color.FromHex("#6E5A8A"), true),
        new(FaceType.BIG_CITY, "city", Color.FromHex("#5A7FA8"), false),
        new(FaceType.ASTEROID, "ringed_planet", Color.FromHex("#9A5CF0"), true),
    };

    /// <summary>
    /// Gives null for a type without a row, so callers need a fallback.
    /// </summary>
    public static Row? Of(FaceType type) => Rows.FirstOrDefault(r => r.Type == type);
}
