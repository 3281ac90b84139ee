using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Turns a location's list of upgrade pictures into views under one controller, in list order (the
/// order the controller evaluates them in at start).
/// </summary>
public static class ScenePictureViews
{
    /// <summary>The view objects by picture name, for motions to be added to them.</summary>
    public static Dictionary<string, Transform> Build(Transform parent, IReadOnlyList<ScenePicture> pictures, PictureBook book)
    {
        var views = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var p in pictures)
        {
            var go = GameObject.Create(p.Picture, parent);
            var view = go.AddComponent<LocationUpgradeView>();
            view._requiredUpgrade = p.Requires;
            view._conflictingUpgrades.AddRange(p.Conflicts);
            go.Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, 0);
            var sr = SceneProps.Put(go.Transform, "picture", book.Get(p.Picture), 0, 0, p.Order, p.Scale, p.Flip);
            sr.Color = p.Tint;
            views.Add(p.Picture, go.Transform);
        }
        parent.GameObject.AddComponent<LocationUpgradeViewsController>();
        return views;
    }
}
