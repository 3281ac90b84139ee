using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>Code-painted sprites under a resource name: the first load bakes, later loads reuse the picture.</summary>
internal static class BakedSprites
{
    public static Sprite Get(string name, Func<Sprite> bake)
    {
        if (!Resources.IsSpriteRegistered(name)) Resources.RegisterSprite(name, bake);
        return Resources.LoadSprite(name);
    }
}
