using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// Adds a location's list of upgrade pictures to its builder as views, in list order (the order the
/// controller evaluates them in at start).
/// </summary>
public static class ScenePictureViews
{
    /// <summary>The view objects by picture name, for motions to be added to their picture.</summary>
    public static Dictionary<string, Transform> Add(SceneryBuilder b, IReadOnlyList<ScenePicture> pictures, PictureBook book)
    {
        var views = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var p in pictures)
        {
            var view = p.Requires == LocationUpgradeType.NONE ? b.StartView(p.Picture, p.Conflicts) : b.View(p.Picture, p.Requires, p.Conflicts);
            SceneryBuilder.Part(view, "picture", book.Get(p.Picture), p.X, p.Y, p.Order, p.Scale, p.Flip).Color = p.Tint;
            foreach (var part in p.Parts) SceneryBuilder.Part(view, part.Picture, book.Get(part.Picture), part.X, part.Y, part.Order, part.Scale).Color = p.Tint;
            views.Add(p.Picture, view);
        }
        return views;
    }

    /// <summary>The picture sprite of a view made by <see cref="Add"/>.</summary>
    public static GameObject PictureOf(Transform view) => view.GetChild(0).GameObject;

    /// <summary>One of a view's further parts, by its picture name.</summary>
    public static GameObject PartOf(Transform view, string picture)
        => view.Find(picture)?.GameObject ?? throw new KeyNotFoundException($"{view.GameObject.Name} has no part '{picture}'.");
}
