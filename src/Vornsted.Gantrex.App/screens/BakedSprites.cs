using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Code-painted sprites under a resource name: the first load bakes, later loads reuse the picture. Safe
/// from a warm-up on another thread: a picture asked for twice at once is painted once.
/// </summary>
internal static class BakedSprites
{
    public static Sprite Get(string name, Func<Sprite> bake)
    {
        Resources.TryRegisterSprite(name, bake);
        return Resources.LoadSprite(name);
    }
}
