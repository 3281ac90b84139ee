using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The digging grid: a stack of rows seen from the side, open space at the top, unexplored ground below.
/// It builds its rows on its first active frame from the preference keys (or in the first build's
/// state), uncovers cells next to dug ones, scrolls one row up whenever the fourth row from the bottom
/// is dug (the top row comes back at the bottom, unexplored), saves itself every half second, and
/// slides in and out over the mine location.
/// </summary>
public partial class MineGameController : Behaviour
{
    public const string MineMiniTag = "mineMini";

    public MineRowsData _mineRowsData = new();
    public SpriteButton? _closeButton;
    public SpriteButton? _closeDownButton;
    public SpriteRenderer? _bg;
    public Template? _rowTemplate;
    public Transform? _movingBg;
    /// <summary>Height of one tile of the moving background: it wraps by this much so it never runs out.</summary>
    public float _movingBgTile;
    public float _startY = MineSetup.StartY;
    public float _step = MineSetup.Step;
    public int rowsCount = MineSetup.RowsCount;
    public Transform gameParentTransform = null!;
    /// <summary>Where released treasures lie: under the grid (they slide with it), not under a cell.</summary>
    public Transform? _treasureLayer;

    [NonCloned] private readonly List<MineRow> _rows = new();
    [NonCloned] private readonly List<int> _openNumbers = new();
    [NonCloned] private readonly List<BoxShape> _hits = new();
    [NonCloned] private readonly MineGridPrefs.Writer _writer = new();
    [NonCloned] private Camera? _camera;
    [NonCloned] private bool _built, _hiding;

    private enum ScrollPhase { None, Moving, Waiting }
    [NonCloned] private ScrollPhase _scroll;
    [NonCloned] private float _scrollTime, _scrollMoved;

    /// <summary>The rows from the top (index 0) to the bottom.</summary>
    public IReadOnlyList<MineRow> Rows => _rows;
    public Transform TreasureLayer => _treasureLayer ?? gameParentTransform;
    public bool IsBuilt => _built;
    public bool IsHiding => _hiding;
    public bool IsScrolling => _scroll != ScrollPhase.None;

    /// <summary>The grid is open for digging: active, not sliding out.</summary>
    public bool IsOpen => GameObject.ActiveInHierarchy && !_hiding;

    /// <summary>The row at a position of the grid: 0 is the bottom row.</summary>
    public MineRow RowAt(int position) => _rows[_rows.Count - 1 - position];

    // ---- building -----------------------------------------------------------------------------

    protected override void OnFirstFrame()
    {
        _camera = Camera.Main;
        if (_closeButton is not null) _closeButton.OnClick += Hide;
        if (_closeDownButton is not null) _closeDownButton.OnClick += Hide;
        foreach (var tool in FindObjectsOfType<MineGameTool>(includeInactive: true)) tool.Setup(SetCurrentToolType, SetCurrentToolPosition, OnDropItem);
        SpawnRows();
        ScheduleRepeating(nameof(CheckNeedRowUp), MineSetup.CheckFirstDelay, MineSetup.CheckPeriod, CheckNeedRowUp);
    }

    private void SpawnRows()
    {
        _rows.Clear();
        var (numbers, cells) = ReadStoredGrid();
        float y = _startY;
        for (int k = rowsCount - 1; k >= 0; k--)
        {
            var go = _rowTemplate is not null ? Instantiate(_rowTemplate, gameParentTransform) : new GameObject("Row");
            go.Transform.LocalPosition = new Vector3(0, y, 0);
            y -= _step;
            var row = go.GetComponent<MineRow>() ?? throw new InvalidOperationException("The row template carries no MineRow.");
            int number = numbers[k];
            row.Attach(this, number);
            row.LoadSlots(cells?[number]);
            _rows.Add(row);
        }
        _built = true;
        // The first build and a rebuilt grid are written whole, with "slots_loaded", in one flush.
        SaveRows();
    }

    /// <summary>
    /// The row numbers by position and, once the grid was built before, the stored cells by row number.
    /// Stored numbers or cells that cannot make a whole grid (a damaged file) are logged and the first
    /// build's grid is made instead, so the mine can always be dug.
    /// </summary>
    private (int[] Numbers, GroundType[][]? Cells) ReadStoredGrid()
    {
        var firstBuild = Enumerable.Range(0, rowsCount).ToArray();
        bool loaded = MineGridPrefs.SlotsLoaded;
        int[] numbers = firstBuild;
        if (MineGridPrefs.RowsSaved)
        {
            var stored = MineGridPrefs.ReadRowNumbers(rowsCount);
            if (stored is null)
            {
                Log.Error($"[Mine] the stored row order is not rows 0 to {rowsCount - 1} once each; the mine starts afresh");
                return (firstBuild, null);
            }
            numbers = stored;
        }
        if (!loaded) return (numbers, null);
        int columns = _rowTemplate?.Prototype.GetComponent<MineRow>()?._slots.Count ?? MineSetup.Columns;
        var cells = new GroundType[rowsCount][];
        for (int n = 0; n < rowsCount; n++)
        {
            cells[n] = new GroundType[columns];
            for (int c = 0; c < columns; c++)
            {
                var ground = MineGridPrefs.ReadSlot(n, c);
                if (ground == GroundType.NONE)
                {
                    Log.Error($"[Mine] the stored cell {MineGridPrefs.SlotKey(n, c)} is missing or holds no ground; the mine starts afresh");
                    return (firstBuild, null);
                }
                cells[n][c] = ground;
            }
        }
        return (numbers, cells);
    }

    // ---- saving -------------------------------------------------------------------------------

    /// <summary>
    /// Writes every row number and cell, "rows_saved" and "slots_loaded", then the file once (not at all
    /// when nothing changed): off the main thread on a tick, at once with <paramref name="now"/>.
    /// </summary>
    public void SaveRows(bool now = true)
    {
        if (!_built) return;
        int k = _rows.Count - 1;
        foreach (var row in _rows) _writer.Set(MineGridPrefs.RowKey(k--), row.RowNumber);
        foreach (var row in _rows)
            foreach (var slot in row.Slots) _writer.Set(MineGridPrefs.SlotKey(row.RowNumber, slot.SlotNumber), (int)slot.SlotGroundType);
        _writer.Set(MineGridPrefs.ROWS_SAVED, 1);
        _writer.Set(MineGridPrefs.SLOTS_LOADED, 1);
        if (_writer.Commit(now)) SaveCount++;
    }

    /// <summary>How many saves wrote the store (for tests and the benchmark).</summary>
    public int SaveCount { get; private set; }

    // ---- uncovering and scrolling ---------------------------------------------------------------

    /// <summary>The uncovering pass: unexplored cells next to dug ones, above, below or beside, get a random ground.</summary>
    public void CheckDarkGrounds()
    {
        int n = _rows.Count;
        for (int i = n - 1; i >= 1; i--)
        {
            _rows[i - 1].GetOpenSlotsNumbers(_openNumbers);
            _rows[i].OpenSlots(_openNumbers);
            _rows[i].CheckSlots();
        }
        for (int i = 0; i <= n - 2; i++)
        {
            _rows[i + 1].GetOpenSlotsNumbers(_openNumbers);
            _rows[i].OpenSlots(_openNumbers);
            _rows[i].CheckSlots();
        }
    }

    /// <summary>The half-second tick: one row scrolls when the fourth row from the bottom is dug; then the grid saves and uncovers.</summary>
    public void CheckNeedRowUp()
    {
        // A scroll still running (a long frame) ends first, so rows never move twice at once.
        FinishScroll();
        if (_rows.Count >= 4 && _rows[_rows.Count - 4].HasOpenSlot()) StartScroll();
        SaveRows(now: false);
        CheckDarkGrounds();
    }

    private void StartScroll()
    {
        _scroll = ScrollPhase.Moving;
        _scrollTime = 0;
        _scrollMoved = 0;
    }

    protected override void OnUpdate()
    {
        StepScroll(GameTime.Delta);
        if (Input.GetPointerDown(out var pointer) && !Input.IsPointerOverUi() && PressedMineButton(pointer)) Hide();
    }

    private void StepScroll(float dt)
    {
        switch (_scroll)
        {
            case ScrollPhase.Moving:
                _scrollTime += dt;
                float t = MathF.Min(1f, _scrollTime / MineSetup.RowUpSeconds);
                MoveUp(t * MineSetup.RowUpDistance - _scrollMoved);
                if (t >= 1f) { _scroll = ScrollPhase.Waiting; _scrollTime = 0; }
                break;
            case ScrollPhase.Waiting:
                _scrollTime += dt;
                if (_scrollTime >= MineSetup.ResortDelay) ResortRows();
                break;
        }
    }

    // Rows and the treasures lying on them rise together in the same frame, so nothing falls through a floor.
    private void MoveUp(float delta)
    {
        if (delta == 0) return;
        _scrollMoved += delta;
        foreach (var row in _rows) row.RowUp(delta);
        var layer = TreasureLayer;
        if (layer != gameParentTransform)
            foreach (var child in layer.Children)
            {
                var p = child.LocalPosition;
                child.LocalPosition = new Vector3(p.X, p.Y + delta, p.Z);
            }
        if (_movingBg is not null)
        {
            var p = _movingBg.LocalPosition;
            float y = p.Y + delta * (MineSetup.MovingBgDistance / MineSetup.RowUpDistance);
            if (_movingBgTile > 0 && y >= _movingBgTile) y -= _movingBgTile;
            _movingBg.LocalPosition = new Vector3(p.X, y, p.Z);
        }
    }

    /// <summary>Ends a running scroll at once: the rest of the rise, then the recycling.</summary>
    public void FinishScroll()
    {
        if (_scroll == ScrollPhase.None) return;
        if (_scroll == ScrollPhase.Moving) MoveUp(MineSetup.RowUpDistance - _scrollMoved);
        ResortRows();
    }

    /// <summary>Recycles the top row: unexplored again, at the bottom, with its number (and so its keys) kept.</summary>
    public void ResortRows()
    {
        _scroll = ScrollPhase.None;
        if (_rows.Count == 0) return;
        var top = _rows[0];
        top.SetDarkSlots();
        _rows.RemoveAt(0);
        top.Transform.LocalPosition = new Vector3(0, MineSetup.RecycledY, 0);
        _rows.Add(top);
    }

    // ---- showing and closing ------------------------------------------------------------------

    protected override void OnEnable()
    {
        _hiding = false;
        Transform.KillTweens();
        Transform.TweenLocalMoveX(0, MineSetup.SlideInSeconds);
        if (_bg is not null) _bg.TweenFade(1f, MineSetup.BgFadeSeconds);
        foreach (var tool in FindObjectsOfType<MineGameTool>()) tool.UpdateState();
    }

    protected override void OnDisable()
    {
        // A scroll ends before the grid goes (a close, or the scene ending): a grid put away mid-move
        // would come back with its rows a step off.
        FinishScroll();
        ResetSlots();
        SaveRows();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveRows();
    }

    private bool PressedMineButton(Vector2 screen)
    {
        var cam = _camera ?? Camera.Main;
        if (cam is null) return false;
        var world = cam.ScreenToWorld(screen);
        Physics2D.OverlapPointAll(new Vector2(world.X, world.Y), _hits);
        foreach (var hit in _hits)
            if (hit.GameObject.CompareTag(MineMiniTag)) return true;
        return false;
    }

    /// <summary>The animated close: the background fades out while the grid slides off to the right.</summary>
    public void Hide()
    {
        if (_hiding || !GameObject.ActiveInHierarchy) return;
        _hiding = true;
        if (_bg is not null) _bg.TweenFade(0f, MineSetup.BgFadeSeconds);
        Transform.KillTweens();
        Transform.TweenLocalMoveX(MineSetup.OffScreenX, MineSetup.SlideOutSeconds).SetEase(Ease.InOutQuad).OnComplete(EndHide);
    }

    /// <summary>The close without animation.</summary>
    public void HideFast()
    {
        if (!GameObject.ActiveInHierarchy) return;
        _hiding = true;
        Transform.KillTweens();
        if (_bg is not null) { _bg.GameObject.KillTweens(); _bg.Alpha = 0; }
        EndHide();
    }

    private void EndHide()
    {
        Transform.LocalPosition = new Vector3(-MineSetup.OffScreenX, 0, 0);
        GameObject.SetActive(false);
        _hiding = false;
        if (!TutorialUtils.TutorialShown(TutorialType.MINE_FACTORIES_INFO))
        {
            FindObjectOfType<HelpFaceController>()?.Show(FaceType.MINE, MineTermKeys.HelpFactories, withBg: true, withHand: false);
            TutorialUtils.SetTutorialShown(TutorialType.MINE_FACTORIES_INFO, true, true);
        }
    }
}
