using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The pictures one ground may show (one is drawn at random each time a cell takes that ground).</summary>
public sealed class MineSlotData(GroundType groundType, List<Sprite> sprites)
{
    public GroundType _groundType = groundType;
    public List<Sprite> _sprites = sprites;

    public GroundType GroundType => _groundType;
    public List<Sprite> Sprites => _sprites;
}
