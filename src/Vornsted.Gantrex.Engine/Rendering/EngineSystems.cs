namespace Vornsted.Gantrex.Engine;

/// <summary>Installs the input, layout and drawing systems in a world (hosts call it; components also make sure).</summary>
public static class EngineSystems
{
    public static void Install(World world)
    {
        world.GetOrAddSystem<InputSystem>();
        world.GetOrAddSystem<LayoutSystem>();
        world.GetOrAddSystem<RenderSystem>();
    }
}
