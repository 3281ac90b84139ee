using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// A draggable tool beside the grid: a pick, small or big dynamite. Its picture shows only while it is
/// dragged (it follows the pointer); dropped, it goes back where the drag began and tells the grid where
/// it landed. It can be picked up while its stock is above 0.
/// </summary>
public class MineGameTool : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public MineGameToolType _toolType;
    public SpriteRenderer? _spriteRenderer;
    public BoxShape? _shape;
    /// <summary>The picture in the tool's slot, greyed while the tool cannot be picked up.</summary>
    public SpriteRenderer? _idleIcon;

    [NonCloned] private Vector3 _startPosition;
    [NonCloned] private Action<MineGameToolType>? _onBeginDrag;
    [NonCloned] private Action<Vector3>? _onMove;
    [NonCloned] private Action<Vector3>? _action;
    [NonCloned] private Camera? _camera;
    [NonCloned] private bool _dragging;

    public MineGameToolType ToolType => _toolType;
    public bool IsDragging => _dragging;
    /// <summary>The tool can be picked up (its box is on).</summary>
    public bool IsAvailable => _shape is { Enabled: true };

    protected override void OnCreate()
    {
        _spriteRenderer ??= GetComponent<SpriteRenderer>();
        _shape ??= GetComponent<BoxShape>();
        if (_spriteRenderer is not null) _spriteRenderer.Enabled = false;
        _camera = Camera.Main;
    }

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerKeys.PICKS_COUNT_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, UpdateState);
        Messenger.AddListener(MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED, UpdateState);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.PICKS_COUNT_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, UpdateState);
        Messenger.RemoveListener(MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED, UpdateState);
        if (_dragging) EndDrag(null);
    }

    public void Setup(Action<MineGameToolType> onBeginDrag, Action<Vector3> onMove, Action<Vector3> action)
    {
        _onBeginDrag = onBeginDrag;
        _onMove = onMove;
        _action = action;
        UpdateState();
    }

    /// <summary>The tool can be picked up exactly while its stock is above 0.</summary>
    public void UpdateState()
    {
        if (_shape is null || _toolType == MineGameToolType.NONE) return;
        bool available = MineTools.Stock(_toolType) > 0;
        _shape.Enabled = available;
        if (_idleIcon is not null)
        {
            _idleIcon.Material.SetFloat(Material.GrayscaleBlend, available ? 0f : 1f);
            _idleIcon.Alpha = available ? 1f : 0.55f;
        }
    }

    public void OnBeginDrag(PointerEvent e) => BeginDrag();

    public void OnDrag(PointerEvent e)
    {
        if (_dragging) DragTo(WorldPoint(e.Position));
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (_dragging) EndDrag(WorldPoint(e.Position));
    }

    /// <summary>The drag begins: the grid hears which tool it is; the tool remembers where it was.</summary>
    public void BeginDrag()
    {
        _dragging = true;
        _onBeginDrag?.Invoke(_toolType);
        _startPosition = Transform.Position;
        if (_spriteRenderer is not null) _spriteRenderer.Enabled = false;
    }

    /// <summary>The tool follows the pointer (a world point) and shows itself; the grid lights the footprint under it.</summary>
    public void DragTo(Vector3 point)
    {
        if (!_dragging) return;
        Transform.Position = new Vector3(point.X, point.Y, _startPosition.Z);
        _onMove?.Invoke(point);
        if (_spriteRenderer is not null) _spriteRenderer.Enabled = true;
    }

    /// <summary>Dropped at a world point (or cancelled with none): back to its place, hidden; the grid applies it.</summary>
    public void EndDrag(Vector3? dropped)
    {
        if (!_dragging) return;
        _dragging = false;
        Transform.Position = _startPosition;
        if (_spriteRenderer is not null) _spriteRenderer.Enabled = false;
        if (dropped is { } point) _action?.Invoke(point);
    }

    private Vector3 WorldPoint(Vector2 screen)
    {
        var cam = _camera ?? Camera.Main;
        return cam is null ? Transform.Position : cam.ScreenToWorld(screen);
    }
}
