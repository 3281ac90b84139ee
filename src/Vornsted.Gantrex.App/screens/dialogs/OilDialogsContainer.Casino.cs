using Vornsted.Gantrex.App.Minigames.Casino;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Services;

namespace Vornsted.Gantrex.App.Screens;

public partial class OilDialogsContainer
{
    public Template _makeBetDialogTemplate = MakeBetDialogTemplate.Template;
    public Template _buyTokensDialogTemplate = BuyTokensDialogTemplate.Template;
    public Template _rouletteDialogTemplate = RouletteDialogTemplate.Template;
    public Template _slotsDialogTemplate = SlotsDialogTemplate.Template;
    public Template _bugsDialogTemplate = BugsDialogTemplate.Template;
    public Template _wheelDialogTemplate = WheelDialogTemplate.Template;

    /// <summary>The bet chooser over a game; <see cref="MakeBetDialog.NoCap"/> leaves a kind to its stock alone.</summary>
    public MakeBetDialog ShowMakeBetDialog(GameObject? parent, MakeBetDialogPlace type, long possiblePrize, bool possibleEnabled, int buttonId,
        Action? action, double availableBetsSilver, double availableBetsGold)
    {
        var dialog = CreateDialog<MakeBetDialog>(_makeBetDialogTemplate);
        dialog.Setup(type, parent, possiblePrize, possibleEnabled, buttonId, action, availableBetsSilver, availableBetsGold);
        ShowDialog(dialog.GameObject);
        return dialog;
    }

    public BuyTokensDialog ShowBuyTokensDialog() => ShowCasino<BuyTokensDialog>(_buyTokensDialogTemplate);

    public RouletteDialog ShowRouleteDialog() => ShowCasino<RouletteDialog>(_rouletteDialogTemplate);

    public SlotsDialog ShowSlotsDialog() => ShowCasino<SlotsDialog>(_slotsDialogTemplate);

    public BugsDialog ShowBugsDialog() => ShowCasino<BugsDialog>(_bugsDialogTemplate);

    /// <summary>The casino's wheel: a spin for a silver token, as often as the player likes.</summary>
    public WheelDialog ShowCasinoWheelDialog() => ShowWheel(WheelPlace.Casino, firstDaily: false);

    /// <summary>The free wheel of the day, unless it turned already on this UTC date; none then.</summary>
    public WheelDialog? ShowDailyWheelDialog()
    {
        if (!DailyWheel.IsDue()) return null;
        var wheel = ShowWheel(WheelPlace.Daily, firstDaily: true, show: false);
        SessionUtils.SetWheelTurned();
        ShowDialog(wheel.GameObject);
        return wheel;
    }

    /// <summary>The map's wheel: at once while a paid spin is kept, else after a sponsor break that pays one.</summary>
    public void ShowMapWheelDialog()
    {
        if (SessionUtils.GetWheelAdsWatchedAmount() != 0)
        {
            ShowWheel(WheelPlace.Daily, firstDaily: false);
            return;
        }
        var ads = Context.AdsHelper;
        if (!EngineObject.IsAlive(ads))
        {
            Log.Warning("[OilDialogsContainer] no sponsor breaks in this scene: the map wheel stays shut");
            return;
        }
        ads.PlayVideo(() =>
        {
            ShowWheel(WheelPlace.Daily, firstDaily: false);
            SessionUtils.AddWheelAdsWatched(1);
        }, AdsPlacements.Wheel);
    }

    private WheelDialog ShowWheel(WheelPlace place, bool firstDaily, bool show = true)
    {
        var dialog = CreateDialog<WheelDialog>(_wheelDialogTemplate);
        dialog.Setup(place, firstDaily);
        if (show) ShowDialog(dialog.GameObject);
        return dialog;
    }

    private T ShowCasino<T>(Template template) where T : Library.UI.Dialog
    {
        var dialog = CreateDialog<T>(template);
        ShowDialog(dialog.GameObject);
        return dialog;
    }
}
