using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The stock picture of a constructor's part: a machine gear in the pump's metal, two of them for a
/// double pump. The constructor screens may give each part a picture of its own.
/// </summary>
public static class ConstructorPartArt
{
    public const int Size = 128;

    public static Color Metal(ConstructorType type) => type switch
    {
        ConstructorType.BRONZE or ConstructorType.BRONZE_DOUBLE => Palette.Hex("#CD7F32"),
        ConstructorType.SILVER or ConstructorType.SILVER_DOUBLE => Palette.Hex("#B9C6D4"),
        _ => Palette.Gold,
    };

    public static bool IsDouble(ConstructorType type) => type is ConstructorType.BRONZE_DOUBLE or ConstructorType.SILVER_DOUBLE or ConstructorType.GOLD_DOUBLE;

    public static Sprite Preview(ConstructorType type) => BakedSprites.Get("constructor_part_" + type, () => Bake(type));

    private static Sprite Bake(ConstructorType type)
    {
        var gear = Resources.LoadTexture("icons/gear");
        var tinted = Tint(gear, Metal(type)).ToTexture("constructor_part_gear_" + type);
        var c = new ArtCanvas(Size, Size);
        if (IsDouble(type))
        {
            c.DrawTexture(tinted, new RectF(44, 2, 82, 82));
            c.DrawTexture(tinted, new RectF(2, 44, 82, 82));
        }
        else c.DrawTexture(tinted, new RectF(6, 6, Size - 12, Size - 12));
        return c.ToSprite("constructor_part_" + type);
    }

    // Keeps the icon's shading and moves its colour to the metal.
    private static ArtCanvas Tint(Texture source, Color metal)
    {
        var c = new ArtCanvas(source.Width, source.Height);
        c.DrawTexture(source, c.Bounds);
        var shaded = new ArtCanvas(source.Width, source.Height);
        shaded.DrawTexture(source, shaded.Bounds, Palette.Shade(metal, 0.3f));
        c.DrawCanvas(shaded, 0, 0, 0.9f);
        return c;
    }
}
