/*
 * Keeps the mine location's tool counters in step with the stocks and opens the digging grid from
 * its entrance button. OnFirstFrame wires the buttons, draws each counter once and starts watching
 * the dialogs container; from then on the messenger listeners set in OnEnable redraw a counter
 * when its stock changes. The underground help takes two steps: the train's purchase arms
 * _waitHelp, and the next dialog count of zero shows the help and clears the wait.
 */
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Minigames.Mine;

/// <summary>
/// The mine location's tool panel: the three stocks (green, or a red "x0" when empty), the same counts
/// beside the grid, the entrance that opens the grid, and the go-underground help once the train is
/// bought and every dialog has closed.
/// </summary>
public class MineController : Behaviour
{
    public const string GameStartEvent = "mineGame_start";

    public Material _fontMaterialRed = new("MineRed") { Color = MineFrameArt.CountRed };
    public Material _fontMaterialGreen = new("MineGreen") { Color = MineFrameArt.CountGreen };
    public SpriteButton? _miniGameButton;
    public GameObject? _miniGame;
    public WorldText? _picksCount, _dynamiteCount, _dynamiteBigCount;
    public WorldText? _picksCountInGame, _dynamiteCountInGame, _dynamiteBigCountInGame;
    public SpriteButton? _pickPlusButton, _dynamitePlusButton, _dynamiteBigPlusButton;

    /// <summary>
    /// The help that waits for the dialogs to close, NONE when nothing waits. Only
    /// OnLocationUpgradePurchased arms it and only OnActiveDialogsCountChanged clears it.
    /// </summary>
    [NonCloned] private TutorialType _waitHelp = TutorialType.NONE;
    /// <summary>
    /// Kept from the first frame, so OnDisable takes the listener off the very container it was
    /// added to.
    /// </summary>
    [NonCloned] private DialogsContainer? _dialogs;

    public TutorialType WaitHelp => _waitHelp;

    protected override void OnFirstFrame()
    {
        foreach (var plus in new[] { _pickPlusButton, _dynamitePlusButton, _dynamiteBigPlusButton })
            if (plus is not null) plus.OnClick += OnPlusClicked;
        // The messages report changes only, so the labels need this first draw to show the stocks
        // already held.
        UpdatePickCounter();
        UpdateDynamiteCounter();
        UpdateDynamiteBigCounter();
        if (_miniGameButton is not null) _miniGameButton.OnClick += OpenGame;
        _dialogs = OilDialogsContainer.Find();
        _dialogs?.AddCountChangeListener(OnActiveDialogsCountChanged);
    }

    protected override void OnEnable()
    {
        Messenger.AddListener(MessengerKeys.PICKS_COUNT_CHANGED, UpdatePickCounter);
        Messenger.AddListener(MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, UpdateDynamiteCounter);
        Messenger.AddListener(MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED, UpdateDynamiteBigCounter);
        Messenger.AddListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnLocationUpgradePurchased);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener(MessengerKeys.PICKS_COUNT_CHANGED, UpdatePickCounter);
        Messenger.RemoveListener(MessengerKeys.DYNAMITES_SMALL_COUNT_CHANGED, UpdateDynamiteCounter);
        Messenger.RemoveListener(MessengerKeys.DYNAMITES_BIG_COUNT_CHANGED, UpdateDynamiteBigCounter);
        Messenger.RemoveListener(MessengerKeys.LOCATION_UPGRADE_COUNT_CHANGED, OnLocationUpgradePurchased);
        // The container may be gone before this object is disabled, so it is touched only while
        // alive.
        if (IsAlive(_dialogs)) _dialogs!.RemoveCountChangeListener(OnActiveDialogsCountChanged);
    }

    public void UpdatePickCounter() => Draw(MineUtils.GetPicksAmount(), _picksCount, _picksCountInGame, _pickPlusButton);
    public void UpdateDynamiteCounter() => Draw(MineUtils.GetSmallDynamitesAmount(), _dynamiteCount, _dynamiteCountInGame, _dynamitePlusButton);
    public void UpdateDynamiteBigCounter() => Draw(MineUtils.GetBigDynamitesAmount(), _dynamiteBigCount, _dynamiteBigCountInGame, _dynamiteBigPlusButton);

    /// <summary>
    /// Sets all that depends on one stock in a single pass, so text, colour and plus button can't
    /// disagree. Zero and below count as empty: 0 gives a red "x0" and may show the plus, 7 gives
    /// green text and hides it. Only the panel label changes material; the one beside the grid gets
    /// the text alone. A part that isn't set is skipped.
    /// </summary>
    private void Draw(long stock, WorldText? panel, WorldText? inGame, SpriteButton? plus)
    {
        bool empty = stock <= 0;
        string text = empty ? "x0" : "x" + TextUtils.FormatShort(stock);
        if (panel is not null)
        {
            panel.Value = text;
            panel.SharedMaterial = empty ? _fontMaterialRed : _fontMaterialGreen;
        }
        if (inGame is not null) inGame.Value = text;
        // Where the game has no shop (the restricted regional mode) the plus stays hidden; the counter still turns red.
        if (plus is not null) plus.GameObject.SetActive(empty && OilDialogsContainer.HasPremShop);
    }

    internal void OnPlusClicked()
    {
        var dialogs = OilDialogsContainer.Find();
        if (dialogs is null || !OilDialogsContainer.HasPremShop) return;
        dialogs.ShowPremShopDialog(ShopPageType.MINE);
        // Reached only once the shop has been asked for; the early return above leaves an open
        // grid as it is.
        if (_miniGame?.GetComponent<MineGameController>() is { } grid) grid.HideFast();
    }

    /// <summary>Activates the controller's object (nothing in the game calls it).</summary>
    public void EnableGame() => GameObject.SetActive(true);

    internal void OpenGame()
    {
        // A press on the entrance while the grid is open belongs to the grid (it closes itself).
        if (_miniGame is null || _miniGame.ActiveSelf) return;
        HideUpgradesList();
        _miniGame.SetActive(true);
        GameAnalytics.Send(GameStartEvent);
    }

    private static void HideUpgradesList()
    {
        var dialogs = OilDialogsContainer.Find();
        if (dialogs is null) return;
        // Walks a copy, because hiding a dialog may change the list being looped over. The alive
        // test skips an entry that was destroyed in the meantime.
        foreach (var open in dialogs.ActiveDialogs.ToArray())
            if (IsAlive(open) && open.GetComponent<UpgradesListDialog>() is { } list) list.Hide();
    }

    /// <summary>
    /// The message covers location upgrades in general, so this picks out the train. The pattern
    /// matches only a boxed LocationUpgradeType with that value; a null or another type simply
    /// doesn't match.
    /// </summary>
    public void OnLocationUpgradePurchased(Bundle bundle)
    {
        if (!bundle.Contains(MessengerKeys.CHANGED_ITEM)) return;
        if (bundle.Get<object>(MessengerKeys.CHANGED_ITEM) is LocationUpgradeType.MINE_TRAIN) _waitHelp = TutorialType.MINE_GO_UNDERGROUND;
    }

    /// <summary>
    /// Counts above zero leave the wait in place, so with two dialogs open the help holds through 1
    /// and comes at 0.
    /// </summary>
    public void OnActiveDialogsCountChanged(int count)
    {
        if (count != 0 || _waitHelp != TutorialType.MINE_GO_UNDERGROUND) return;
        if (!TutorialUtils.TutorialShown(TutorialType.MINE_GO_UNDERGROUND))
        {
            FindObjectOfType<HelpFaceController>()?.Show(FaceType.MINE, MineTermKeys.HelpGoUnderground, withBg: true, withHand: false);
            TutorialUtils.SetTutorialShown(TutorialType.MINE_GO_UNDERGROUND, true, true);
        }
        // Cleared even when the help had been shown before, so later zero counts stop at the first
        // test.
        _waitHelp = TutorialType.NONE;
    }
}
