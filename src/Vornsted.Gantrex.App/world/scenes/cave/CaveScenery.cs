/*
 * Assembles the cavern from the sprites of CaveArt and CavePictures and the positions in
 * CaveSetup. Build starts a SceneryBuilder, adds backdrop, purchases, bats and the rock frame,
 * then finishes it. What stands in front is decided by the order numbers, not by the sequence of
 * calls. Moving things get an animation component whose distances and times come from CaveSetup.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;
using S = Vornsted.Gantrex.App.Locations.CaveSetup;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>The cavern's world: the wall and its crystals, the lake, the floor, the purchases, bats, and the rock round the view.</summary>
public static class CaveScenery
{
    public static void Build()
    {
        var b = SceneryBuilder.Begin(LocationType.CAVE, CaveArt.WallTop);
        BuildBackdrop(b);
        BuildPictures(b);
        foreach (var (x, y, dx, sx, dy, sy) in S.Bats)
        {
            var drift = b.Decoration("bat", CaveArt.Bat, x, y, -75).GameObject.AddComponent<MovementAnim>();
            (drift.horizontalOffset, drift.horizontalDuration, drift.verticalOffset, drift.verticalDuration) = (dx, sx, dy, sy);
        }
        // At -4 the rock frame lies over the pictures, the nearest of which has order -28.
        b.Decoration("rock", CaveArt.Frame, 0, 0, -4);
        b.Finish();
    }

    private static void BuildBackdrop(SceneryBuilder b)
    {
        b.Back("wall", CaveArt.Wall, 0, CaveArt.FloorTop - 0.5f, -100);
        b.Back("stalagmites", CaveArt.Stalagmites, 0, CaveArt.LakeTop - 0.1f, -97);
        b.Back("lake", CaveArt.LakeWater, 0, CaveArt.LakeTop + 0.05f, -95);
        // The shimmer is centred between the lake's top and the floor's top and stretched to that
        // height: a texture half as tall as the gap gets a vertical scale of 2.
        var shimmer = b.Back("shimmer", CaveArt.Shimmer, 0, (CaveArt.LakeTop + CaveArt.FloorTop) / 2, -94);
        shimmer.Alpha = S.ShimmerAlpha;
        shimmer.Size = new Vector2(1f, (CaveArt.LakeTop - CaveArt.FloorTop) / CaveArt.Shimmer.WorldSize.Y);
        // At 0.015 of the texture a second, a full pass takes about 67 seconds.
        shimmer.GameObject.AddComponent<Water2DScript>().speed = S.ShimmerSpeed;
        b.Back("floor", CaveArt.Floor, 0, CaveArt.FloorTop + 0.2f, -90);
        foreach (var (x, y, scale, teal, mirrored) in S.Crystals)
        {
            // Mirrored clusters stand on the far shore, above the shimmer (-94) but behind the
            // floor (-90); the others go in front of the floor at -88.
            var crystals = b.Back("crystals", teal ? CaveArt.TealCrystals : CaveArt.VioletCrystals, x, y, mirrored ? -93 : -88, scale);
            if (!mirrored) continue;
            var mirror = crystals.GameObject.AddComponent<WaterReflectableScript>();
            // The reflection must match the cluster's colour and uses its order too, so change
            // both when moving that layer.
            mirror.sprite = teal ? CaveArt.TealReflection : CaveArt.VioletReflection;
            mirror.spriteLayerOrder = -93;
        }
    }

    private static void BuildPictures(SceneryBuilder b)
    {
        var views = ScenePictureViews.Add(b, S.Pictures, CavePictures.Book);
        // PartOf picks the cage alone, so the shaft stays put; for the trolley, PictureOf takes
        // the whole picture.
        var cage = ScenePictureViews.PartOf(views[nameof(LocationUpgradeType.CAVE_CABIN)], CavePictures.Cage).AddComponent<MovementAnim>();
        (cage.horizontalOffset, cage.verticalOffset, cage.verticalDuration) = (0f, S.CageRise, S.CageSeconds);
        ScenePictureViews.PartOf(views[nameof(LocationUpgradeType.CAVE_VENTS)], CavePictures.Fan).AddComponent<Rotation>().duration = S.FanTurnSeconds;
        var trolley = ScenePictureViews.PictureOf(views[nameof(LocationUpgradeType.CAVE_TROLLEY)]).AddComponent<HorizontalMovementAnim>();
        (trolley.horizontalOffset, trolley.duration) = (S.TrolleyRun, S.TrolleySeconds);
    }
}
