/*
 * Builds a still scene that compares the barrel kinds: camera, stretched sand, the shared screens,
 * then a canvas with one cell per kind. Each cell gets a barrel instantiated from its template and
 * a name label below it. BankMapDemos calls it in place of a location scene, and the grid follows
 * the enum, so a new kind gets its cell without a change here.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Home;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.Utils;

namespace Vornsted.Gantrex.App.Demo;

/// <summary>The seventeen barrel kinds side by side over the home field's sand, each at another filling.</summary>
public static class BarrelShowcase
{
    public const int Columns = 4;

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.OrthographicSize = ViewUtils.ScreenHalfHeight;
        camera.BackgroundColor = HomeFieldArt.SkyTop;
        var ground = new GameObject("Sand").AddComponent<SpriteRenderer>();
        ground.Sprite = HomeFieldArt.Ground;
        ground.Transform.LocalScale = new Vector3(1, 2.2f, 1);
        ground.Transform.LocalPosition = new Vector3(0, 6.4f, 0);
        SceneScreens.Install();
        var canvas = Canvas.Create("Barrels", SceneScreens.CanvasSortOrder - 50);
        var kinds = Enum.GetValues<HomeContainerType>().Where(t => t != HomeContainerType.NONE).ToArray();
        for (int i = 0; i < kinds.Length; i++)
        {
            int row = i / Columns, column = i % Columns;
            // x is the middle of the cell and y its top, hence the x - 66 for a width of 132.
            // Index 5 is row 1, column 1: x 203, y 224, one unit clear of its neighbours.
            float x = 70 + column * 133, y = 40 + row * 184;
            var cell = ScreenUi.Place(ScreenUi.Rect("Cell_" + kinds[i], canvas.RectTransform), x - 66, y, 132, 180);
            var go = EngineObject.Instantiate(ContainerViewTemplates.Barrel(kinds[i]), cell);
            var rt = (RectTransform)go.Transform;
            // Anchors and pivot share the top middle, so the barrel hangs from the cell's top edge
            // and scaling shrinks it towards that point.
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
            rt.Pivot = new Vector2(0.5f, 1);
            rt.AnchoredPosition = Vector2.Zero;
            float scale = ContainerArt.IsTwin(kinds[i]) ? 0.7f : 0.78f;
            rt.LocalScale = new Vector3(scale, scale, 1);
            go.GetComponent<HomeContainerView>()!.Enabled = false;
            var view = go.GetComponent<HomeContainerView>()!;
            // Starts at 1 and ends at the full count, so the first barrel is nearly empty and the
            // last one full.
            view.SetFilling(i + 1, kinds.Length);
            var name = ScreenUi.Anchored(ScreenUi.Rect("Name", cell), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(132, 30));
            var label = ScreenUi.Label(name, Terms.Get(HomeContainerInfoSetups.NameKeyOf(kinds[i])), 17, Color.White, bold: true);
            label.BestFit = true;
            label.MinSize = 11;
            label.MaxSize = 16;
            label.Outline = true;
            label.OutlineColor = Palette.Ink;
            label.OutlineDistance = new Vector2(1.5f, 1.5f);
        }
    }
}
