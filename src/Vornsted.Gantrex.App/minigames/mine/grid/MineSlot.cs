using System.Collections;
using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// One cell of the mine: its ground, its picture, a box that is solid until the cell is dug, a highlight
/// for the dragged tool's footprint, a dust burst and the treasure or bomb it released.
/// </summary>
public class MineSlot : Behaviour
{
    public const string SlotTag = "MineSlot";

    /// <summary>The box layer of cells: lookups ask for cells only, never a treasure or a tool lying over one.</summary>
    public const int ShapeLayer = 1 << 4;

    // Dust of a blast and of a dig.
    public static readonly Color ExplosionDust = ColorOf(0.9f, 0.33f, 0.18f, 0.33f);
    public static readonly Color DigDust = ColorOf(0.87f, 0.73f, 0.28f, 0.33f);

    public MineSlotsData _mineSlotsData = new();
    public int _slotNumber;
    public GameObject? _higelight;
    public ParticleBurst? _explozionParticle;
    public Template? _treasure;
    public MineRowsData? _mineRowsData;
    public SpriteRenderer? _spriteRenderer;
    public BoxShape? _shape;

    private GroundType _slotGroundType;
    [NonCloned] private MineTresure? _spawned;
    [NonCloned] private bool _fuseLit;
    [NonCloned] internal MineGameController? grid;

    public int SlotNumber => _slotNumber;
    public GroundType SlotGroundType => _slotGroundType;

    /// <summary>The treasure or bomb this cell released, while it is still in the mine.</summary>
    public MineTresure? SpawnedTreasure => IsAlive(_spawned) ? _spawned : null;

    public bool IsHighlighted => _higelight is not null && _higelight.ActiveSelf;

    /// <summary>A bomb released here has not blasted yet.</summary>
    public bool FuseLit => _fuseLit;

    private static Color ColorOf(float r, float g, float b, float a)
        => new((byte)MathF.Round(r * 255), (byte)MathF.Round(g * 255), (byte)MathF.Round(b * 255), (byte)MathF.Round(a * 255));

    protected override void OnEnable()
    {
        // A fuse cut by the grid closing burns again when it opens.
        if (_fuseLit && SpawnedTreasure is not null) StartRoutine(Fuse());
    }

    // ---- ground -----------------------------------------------------------------------------

    /// <summary>Sets a stored ground: a dug cell loses its body and lets things through; any other gets a body and a solid box when it has none.</summary>
    public void LoadSlot(GroundType groundType)
    {
        ApplyType(groundType);
        if (groundType == GroundType.DESTROYED)
        {
            RemoveBody();
            if (_shape is not null) _shape.PassThrough = true;
        }
        else if (GetComponent<Body2D>() is null)
        {
            var body = GameObject.AddComponent<Body2D>();
            body.Type = BodyType.Kinematic;
            if (_shape is not null) _shape.PassThrough = false;
        }
    }

    /// <summary>Sets the ground and a picture; the box lets things through exactly when the cell is dug (NONE leaves it).</summary>
    public void SetSlotType(GroundType groundType)
    {
        ApplyType(groundType);
        if (groundType != GroundType.NONE && _shape is not null) _shape.PassThrough = groundType == GroundType.DESTROYED;
    }

    private void ApplyType(GroundType groundType)
    {
        _slotGroundType = groundType;
        _mineSlotsData.GetSlotSprite(groundType, out var sprite);
        if (_spriteRenderer is not null) _spriteRenderer.Sprite = sprite;
    }

    /// <summary>An uncovered dark cell: the first threshold of the ground odds that a draw of 1 to 100 does not exceed.</summary>
    public void SetRandomGround()
    {
        _slotGroundType = GroundType.NONE;
        int r = GameRandom.Range(1, MineSetup.GroundDrawMax + 1);
        foreach (var (threshold, ground) in MineSetup.GroundOdds) CheckRandomValue(r, threshold, ground);
    }

    public void CheckRandomValue(int randValue, int probability, GroundType groundType)
    {
        if (randValue <= probability && _slotGroundType == GroundType.NONE) SetSlotType(groundType);
    }

    // ---- digging ------------------------------------------------------------------------------

    /// <summary>Hits the cell with a tool (<paramref name="isExplosion"/> false) or a blast.</summary>
    public void BreakSlot(bool destroy, bool isExplosion)
    {
        switch (_slotGroundType)
        {
            case GroundType.DESTROYED:
                if (!isExplosion) return;
                // A blast over a dug cell destroys, uncollected, what it released, wherever that has fallen.
                if (SpawnedTreasure is { IsCollected: false } lying) Destroy(lying.GameObject);
                _spawned = null;
                DestroyGround(true);
                break;
            case GroundType.REGULAR:
            case GroundType.STONE_2:
                DestroyGround(isExplosion);
                break;
            case GroundType.DARK:
                if (GameRandom.Range(1, MineSetup.DarkDrawMax + 1) <= MineSetup.DarkStoneChance) SetSlotType(GroundType.STONE_1);
                else DestroyGround(isExplosion);
                break;
            case GroundType.STONE_1:
                SetSlotType(GroundType.STONE_2);
                break;
            case GroundType.BOMB:
                SpawnBomb(SpawnTreasure());
                DestroyGround(isExplosion);
                SetSlotType(GroundType.DESTROYED);
                break;
            case >= GroundType.OIL and <= GroundType.GOLD_CASE:
                SpawnTreasure();
                DestroyGround(isExplosion);
                SetSlotType(GroundType.DESTROYED);
                break;
        }
    }

    /// <summary>Digs the cell: dust, the crash, no body, open space.</summary>
    public void DestroyGround(bool isExplosion)
    {
        if (_explozionParticle is not null)
        {
            _explozionParticle.StartColor = isExplosion ? ExplosionDust : DigDust;
            _explozionParticle.Play();
        }
        GameSound.Play(SoundNames.MineCrash, GameSound.Volume);
        RemoveBody();
        if (_shape is not null) _shape.PassThrough = true;
        SetSlotType(GroundType.DESTROYED);
    }

    private void RemoveBody()
    {
        var body = GetComponent<Body2D>();
        if (body is not null) Destroy(body);
    }

    // Treasures lie in the grid's treasure layer, not under the cell: a recycled row leaves them where they are.
    private MineTresure? SpawnTreasure()
    {
        if (_treasure is null) return null;
        var parent = grid?.TreasureLayer ?? Transform.Parent;
        var go = Instantiate(_treasure, parent);
        go.Transform.Position = new Vector3(Transform.Position2D, go.Transform.Position.Z);
        var treasure = go.GetComponent<MineTresure>();
        if (treasure is null) { Destroy(go); return null; }
        _spawned = treasure;
        treasure.Setup(_slotGroundType);
        return treasure;
    }

    /// <summary>Lights the fuse of a bomb this cell released.</summary>
    public void SpawnBomb(MineTresure? bomb)
    {
        if (bomb is null) return;
        _fuseLit = true;
        if (IsActiveAndEnabled) StartRoutine(Fuse());
    }

    private IEnumerator Fuse()
    {
        yield return Wait.Seconds(MineSetup.BombFuseSeconds);
        if (!_fuseLit) yield break;
        _fuseLit = false;
        GameSound.Play(SoundNames.MineWeaponBomb, GameSound.Volume);
        var bomb = SpawnedTreasure;
        SelectSlotsBigDynamite(true);
        if (bomb is not null) Destroy(bomb.GameObject);
    }

    /// <summary>The cell went back to unexplored ground (its row was recycled): what it released is no longer its own.</summary>
    internal void Forget()
    {
        if (_fuseLit && SpawnedTreasure is { } bomb) Destroy(bomb.GameObject);
        _fuseLit = false;
        _spawned = null;
        StopAllRoutines();
    }

    // ---- footprints ---------------------------------------------------------------------------

    public void SetLight(bool on)
    {
        if (_higelight is not null) _higelight.SetActive(on);
    }

    /// <summary>
    /// The 3 x 3 block around this cell (big dynamite and bombs): only when this cell is dug. Highlights
    /// it, or blasts it with <paramref name="destroy"/>; returns whether the block was reached.
    /// </summary>
    public bool SelectSlotsBigDynamite(bool destroy)
    {
        var self = grid?.FindSlot(Transform.Position2D) ?? this;
        if (self.SlotGroundType != GroundType.DESTROYED) return false;
        float d = MineSetup.NeighbourOffset;
        RaycastSlot(new Vector2(d, 0), destroy);
        RaycastSlot(new Vector2(d, d), destroy);
        RaycastSlot(new Vector2(d, -d), destroy);
        RaycastSlot(new Vector2(0, 0), destroy);
        RaycastSlot(new Vector2(0, d), destroy);
        RaycastSlot(new Vector2(0, -d), destroy);
        RaycastSlot(new Vector2(-d, 0), destroy);
        RaycastSlot(new Vector2(-d, d), destroy);
        RaycastSlot(new Vector2(-d, -d), destroy);
        return true;
    }

    /// <summary>The cell found at an offset from this one's centre: highlighted, or blasted with <paramref name="destroy"/>.</summary>
    public void RaycastSlot(Vector2 offset, bool destroy)
    {
        var slot = MineGameController.LookUpSlot(Transform.Position2D + offset);
        if (slot is null) return;
        if (destroy) slot.BreakSlot(true, true);
        else slot.SetLight(true);
    }
}
