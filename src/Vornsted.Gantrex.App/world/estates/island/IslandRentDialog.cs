using System.Numerics;
using Vornsted.Gantrex.App.Production;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Events;
using Vornsted.Gantrex.Library.Text;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Locations;

/// <summary>
/// The rent waiting on the island when the player arrives: taken as it is, or doubled by a sponsor
/// break. The rent and its leave time stay put until it is paid, so a break that pays nothing loses nothing.
/// </summary>
public sealed class IslandRentDialog : Dialog
{
    public const string RENT_CHANNEL = "island_rent";
    public const string DOUBLE_CHANNEL = "island_double_rent";
    public const string VIDEO_PLACEMENT = "island_rent_dialog";
    public const string Sound = "money_up";
    public const float SoundVolume = 0.6f;

    public static readonly Template Template = new(nameof(IslandRentDialog), Build);

    public TermLabel? _rentMessage;
    public Text? _rentValue;
    public Button? _acceptButton;
    public Button? _x2Button;

    private double _rent;
    private long _rentUntil;

    public double Rent => _rent;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_acceptButton is not null) _acceptButton.OnClick += AcceptRent;
        if (_x2Button is not null) _x2Button.OnClick += GetDoubleRent;
    }

    /// <summary>Works out the rent now; true when there is some to show.</summary>
    public bool Setup()
    {
        _rentUntil = Clock.UtcTicks;
        _rent = IslandUtils.GetRentMoney(_rentUntil);
        if (_rentValue is not null) _rentValue.Value = "+" + TextUtils.FormatShort(Math.Truncate(_rent));
        return Math.Truncate(_rent) > 0;
    }

    public void AcceptRent()
    {
        if (!Visible) return;
        GameSound.Play(Sound, SoundVolume);
        Pay(Math.Truncate(_rent), RENT_CHANNEL, _rentUntil);
        Hide();
    }

    /// <summary>A sponsor break doubles the rent: paid, and the rent taken, only when the break rewards.</summary>
    public void GetDoubleRent()
    {
        if (!Visible) return;
        double rent = Math.Truncate(_rent);
        long until = _rentUntil;
        Context.AdsHelper?.PlayVideo(() =>
        {
            // Taken some other way meanwhile (the rent counts from later now): the break pays nothing twice.
            if (IslandUtils.GetLeaveTime() > until) return;
            GameSound.Play(Sound, SoundVolume);
            Pay(2 * rent, DOUBLE_CHANNEL, until);
            if (IsAlive(this)) Hide();
        }, VIDEO_PLACEMENT);
    }

    // The money and the new leave time go to the save together; rent counts again from when it was worked out.
    private static void Pay(double money, string channel, long until)
    {
        Context.DataHelper.RunBatch(() =>
        {
            PlayerState.AppendMoneyCount(money, channel, 0);
            IslandUtils.SetLeaveTime(until);
        });
    }

    /// <summary>An island upgrade's counter changed: rent counts from now.</summary>
    public static void SetLeaveTime(Bundle bundle)
    {
        if (bundle.Contains(MessengerKeys.CHANGED_ITEM) && bundle.Get<object?>(MessengerKeys.CHANGED_ITEM) is LocationUpgradeType type
            && LocationsContainer.GetByUpgrade(type) == LocationType.ISLAND)
            IslandUtils.SetLeaveTime(-1);
    }

    /// <summary>Opens the dialog over the island on arrival when rent is waiting.</summary>
    public static IslandRentDialog? ShowOnArrival()
    {
        var registry = OilDialogsContainer.Find();
        if (registry is null) return null;
        var dialog = registry.CreateDialog<IslandRentDialog>(Template);
        if (!dialog.Setup())
        {
            Destroy(dialog.GameObject);
            return null;
        }
        registry.ShowDialog(dialog.GameObject);
        return dialog;
    }

    private static GameObject Build()
    {
        var look = DialogLook.Current;
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<IslandRentDialog>(nameof(IslandRentDialog), new Vector2(look.PanelSize.X, 470));
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.IslandRentTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        var iconRt = ScreenUi.CenterTop(ScreenUi.Rect("Icon", panel), 70, 120, 120);
        var icon = ScreenUi.Image(iconRt, Resources.LoadSprite("island"));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;

        var message = ScreenUi.CenterTop(ScreenUi.Rect("Message", panel), 196, panel.SizeDelta.X - 60, 64);
        var text = ScreenUi.Label(message, "", look.MessageFontSize, look.MessageText);
        text.BestFit = true;
        text.MinSize = 15;
        text.MaxSize = look.MessageFontSize;
        dialog._rentMessage = text.GameObject.AddComponent<TermLabel>();
        dialog._rentMessage._term = TermKeys.IslandRentMessage;

        var row = DialogRows.Row(panel, "Rent", 270, 64, 10);
        DialogRows.Icon(row, "Money", Resources.LoadSprite("banknotes"), 54);
        dialog._rentValue = DialogRows.Amount(row, "Value", 42, Palette.Hex("#3FA535"));

        float bottomY = 26 + look.ButtonSize.Y / 2;
        var size = new Vector2(190, look.ButtonSize.Y);
        dialog._x2Button = DialogRows.PlaceBottom(DialogRows.Video(panel, "X2", "x2", size), -105, bottomY);
        dialog._acceptButton = DialogRows.PlaceBottom(DialogTemplates.AddTextButton(panel, "Take", look.Positive, TermKeys.IslandRentTake, size), 105, bottomY);
        return dialog.GameObject;
    }
}
