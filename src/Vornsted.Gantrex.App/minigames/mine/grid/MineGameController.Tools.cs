using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Audio;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>The grid's side of the tools: the footprint lit under a dragged tool and what a drop does.</summary>
public partial class MineGameController
{
    public const string ToolUseEvent = "mineInstrument_use";

    [NonCloned] private MineGameToolType _currentToolType;
    [NonCloned] private MineSlot? _currentSlot;

    public MineGameToolType CurrentToolType => _currentToolType;
    public MineSlot? CurrentSlot => _currentSlot;

    /// <summary>
    /// The cell at a point: the first cell box met straight down from it (the one holding the point, or the
    /// next below). Only cells count, so a treasure or a tool lying over a cell never hides it.
    /// </summary>
    public static MineSlot? LookUpSlot(Vector2 point)
    {
        var hit = Physics2D.RaycastDown(point, float.PositiveInfinity, MineSlot.ShapeLayer);
        if (!hit || !hit.GameObject!.CompareTag(MineSlot.SlotTag)) return null;
        return hit.GameObject.GetComponent<MineSlot>();
    }

    public MineSlot? FindSlot(Vector2 point) => LookUpSlot(point);

    public void SetCurrentToolType(MineGameToolType toolType) => _currentToolType = toolType;

    /// <summary>The dragged tool moved: the footprint under it lights up.</summary>
    public void SetCurrentToolPosition(Vector3 position)
    {
        var slot = FindSlot(new Vector2(position.X, position.Y));
        if (slot is null) return;
        if (slot != _currentSlot) ResetSlots();
        SelectSlot(slot);
        _currentSlot = slot;
    }

    /// <summary>Lights the current tool's footprint at <paramref name="slot"/>, where the tool may be used.</summary>
    public void SelectSlot(MineSlot slot)
    {
        switch (_currentToolType)
        {
            case MineGameToolType.PICK:
                if (slot.SlotGroundType is not (GroundType.DESTROYED or GroundType.DARK)) slot.SetLight(true);
                break;
            case MineGameToolType.DYNAMITE:
                if (slot.SlotGroundType == GroundType.DESTROYED) RowOf(slot)?.SelectRow(slot);
                break;
            case MineGameToolType.DYNAMITE_BIG:
                slot.SelectSlotsBigDynamite(false);
                break;
        }
    }

    /// <summary>Hides every cell's highlight.</summary>
    public void ResetSlots()
    {
        foreach (var row in _rows)
            foreach (var slot in row.Slots) slot.SetLight(false);
    }

    /// <summary>The tool was dropped at <paramref name="position"/>: dig or blast where allowed, spend one, report it; then uncover.</summary>
    public void OnDropItem(Vector3 position)
    {
        var slot = FindSlot(new Vector2(position.X, position.Y));
        ResetSlots();
        if (slot is null) { _currentSlot = null; return; }
        if (Apply(slot)) GameAnalytics.Send(ToolUseEvent, ("type", _currentToolType.ToString()));
        CheckDarkGrounds();
        _currentSlot = null;
    }

    // True when the drop passed its checks (the analytics event goes out).
    private bool Apply(MineSlot slot)
    {
        switch (_currentToolType)
        {
            case MineGameToolType.PICK:
                if (slot.SlotGroundType is GroundType.DESTROYED or GroundType.DARK || MineUtils.GetPicksAmount() <= 0) return false;
                GameSound.Play(SoundNames.MineWeaponPick, GameSound.Volume);
                slot.BreakSlot(false, false);
                MineUtils.AppendPicksAmount(-1, 0);
                return true;
            case MineGameToolType.DYNAMITE_BIG:
                if (MineUtils.GetBigDynamitesAmount() <= 0) return false;
                GameSound.Play(SoundNames.MineWeaponBigDynamite, GameSound.Volume);
                // Off a dug cell the blast reaches nothing and costs nothing, but it was still used.
                if (slot.SelectSlotsBigDynamite(true)) MineUtils.AppendBigDynamitesAmount(-1, 0);
                return true;
            case MineGameToolType.DYNAMITE:
                if (slot.SlotGroundType != GroundType.DESTROYED || MineUtils.GetSmallDynamitesAmount() <= 0) return false;
                GameSound.Play(SoundNames.MineWeaponSmallDynamite, GameSound.Volume);
                RowOf(slot)?.DestroyRow(slot);
                MineUtils.AppendSmallDynamitesAmount(-1, 0);
                return true;
            default:
                return false;
        }
    }

    private static MineRow? RowOf(MineSlot slot) => slot.Transform.Parent?.GetComponent<MineRow>();
}
