using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The cells' sprite table: per ground, the pictures it may show.</summary>
public sealed class MineSlotsData
{
    public List<MineSlotData> _mineSlotData = new();

    /// <summary>One of the first matching row's sprites, drawn uniformly; none when no row matches or it has none.</summary>
    public void GetSlotSprite(GroundType groundType, out Sprite? sprite)
    {
        sprite = null;
        foreach (var row in _mineSlotData)
        {
            if (row.GroundType != groundType) continue;
            if (row.Sprites.Count > 0) sprite = row.Sprites[GameRandom.Range(0, row.Sprites.Count)];
            return;
        }
    }
}
