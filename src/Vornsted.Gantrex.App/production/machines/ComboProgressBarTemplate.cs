using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>The combo bar a pump view places on the main canvas: for now it only counts the strokes of a combo.</summary>
public static class ComboProgressBarTemplate
{
    private static readonly Lazy<Template> Lazy = new(() => new Template("combo_bar", Build));

    public static Template Default => Lazy.Value;

    private static GameObject Build()
    {
        var rt = RectTransform.Create("combo_bar");
        rt.GameObject.AddComponent<ComboProgressBar>();
        return rt.GameObject;
    }
}
