using System.Collections;
using System.Globalization;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// One kind's opened chest: its prize tiles flying in and the take button. The diamond view runs a series:
/// while more than one diamond chest is left, "next" takes this set and opens the next chest.
/// </summary>
public sealed class ChestOpenView : Behaviour
{
    public const string OPEN_SOUND = "open_box";
    /// <summary>How often a waiting series looks whether the dialogs over it have closed.</summary>
    public const float NextCheckSeconds = 1f;

    public ChestType _type;
    public Prize[] _prizes = Array.Empty<Prize>();
    public Button? _takeButton;
    public Engine.Text? _countObject;
    public TermLabel? _countLabel;
    public Button? _secondTakeButton;
    public Button? _nextButton;

    [NonCloned] private ChestOpenDialog? _dialog;
    [NonCloned] private bool _nextRunning;
    [NonCloned] private bool _wired;

    public ChestType Type => _type;
    public IReadOnlyList<Prize> Prizes => _prizes;
    public bool NextRunning => _nextRunning;

    /// <summary>Shows a set: the tiles, the sound, the diamond count, and the tiles' flight.</summary>
    public void Setup(ChestOpenDialog dialog, OpenedChest chest)
    {
        _dialog = dialog;
        Wire();
        SetPrizes(chest);
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (_takeButton is not null) _takeButton.OnClick += Take;
        if (_secondTakeButton is not null) _secondTakeButton.OnClick += Take;
        if (_nextButton is not null) _nextButton.OnClick += Next;
    }

    private void SetPrizes(OpenedChest chest)
    {
        Messenger.Broadcast(MessengerKeys.CHEST_OPENED, null);
        GameSound.Play(OPEN_SOUND);
        for (int i = 0; i < _prizes.Length; i++)
        {
            bool has = i < chest.Prizes.Count;
            _prizes[i].GameObject.SetActive(has);
            if (has) _prizes[i].Show(chest.Prizes[i], showConsIcon: chest.Prizes[i].Type == PrizeType.ConstructorPart);
        }
        ShowButtons();
        foreach (var prize in _prizes)
            if (prize.GetComponentInParent<ChestPrizeEffect>() is { } effect) effect.Show();
    }

    /// <summary>The diamond chests left after this one.</summary>
    public long Remaining => ChestUtils.GetChestsCount(ChestType.DIAMOND);

    public bool OffersNext => _type == ChestType.DIAMOND && Remaining > 1;

    private void ShowButtons()
    {
        bool next = OffersNext;
        long left = Remaining;
        _countObject?.GameObject.SetActive(next);
        _countLabel?.SetTerm(TermKeys.ChestMore, ("count", left.ToString(CultureInfo.InvariantCulture)));
        _takeButton?.GameObject.SetActive(!next);
        _secondTakeButton?.GameObject.SetActive(next);
        _nextButton?.GameObject.SetActive(next);
        if (_nextButton is not null) _nextButton.Interactable = true;
    }

    /// <summary>Credits the set and closes the dialog.</summary>
    public void Take()
    {
        if (_nextRunning) return;
        _dialog?.Take();
    }

    /// <summary>Takes this set and, once nothing covers the dialog, opens the next diamond chest. Once per set.</summary>
    public void Next()
    {
        if (_nextRunning || !OffersNext || _dialog is null) return;
        _nextRunning = true;
        if (_nextButton is not null) _nextButton.Interactable = false;
        StartRoutine(NextRoutine(_dialog));
    }

    private IEnumerator NextRoutine(ChestOpenDialog dialog)
    {
        ChestUtils.CreditOpenedChest();
        foreach (var prize in _prizes)
            prize.GetComponentInParent<ChestPrizeEffect>()?.Hide();
        // A part prize opens its own dialog over this one: the next set waits for it to close.
        while (IsAlive(dialog) && dialog.Visible && !dialog.IsTop) yield return Wait.Seconds(NextCheckSeconds);
        _nextRunning = false;
        if (!IsAlive(dialog) || !dialog.Visible) yield break;
        if (ChestUtils.OpenNextDiamond() is { } chest) SetPrizes(chest);
        else dialog.Hide();
    }
}
