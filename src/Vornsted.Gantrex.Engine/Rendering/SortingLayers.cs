namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Named sorting layers of world sprites. Layers below "UI" draw under the canvases, "UI" and
/// anything above it draw over them.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";
    public const string UI = "UI";
    public const int DefaultValue = 0;
    public const int UIValue = 100;

    private static readonly Dictionary<string, int> Values = new() { [Default] = DefaultValue, [UI] = UIValue };
    private static readonly HashSet<string> Warned = new();

    /// <summary>Adds a layer; a lower value draws first.</summary>
    public static void Add(string name, int value) => Values[name] = value;

    /// <summary>The value of a layer; unknown names draw as "Default".</summary>
    public static int ValueOf(string? name)
    {
        if (name is null) return DefaultValue;
        if (Values.TryGetValue(name, out var v)) return v;
        if (Warned.Add(name)) Log.Warning($"Unknown sorting layer '{name}', drawn as Default.");
        return DefaultValue;
    }

    public static bool IsAboveCanvas(int value) => value >= UIValue;
}
