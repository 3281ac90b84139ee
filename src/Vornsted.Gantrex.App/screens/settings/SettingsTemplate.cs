/*
 * Builds the settings dialog's object tree in code and stores the controls in SettingsDialog's
 * fields. Build walks down the panel with y, the distance from the top; Row, Heading, ButtonsRow
 * and Wide turn it into positions, while Small and Round make buttons that a row's layout group
 * places. Build attaches no click handlers: the dialog hooks them on its first frame and skips
 * null fields, so a control left unassigned does nothing and raises no error.
 */
using System.Numerics;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;

namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// The settings in the dialogs' look, top to bottom: sound (slider and switch) and notifications, the
/// language, the game profile, cloud save and load with the last save and the folder, and the studio's
/// pages with the mail to support.
/// </summary>
public static class SettingsTemplate
{
    /// <summary>
    /// Only the Build method is handed over here. Static fields are set in the order written, so
    /// PanelSize and the styles below have no values yet at this point, and Build needs them.
    /// </summary>
    public static readonly Template Template = new(nameof(SettingsDialog), Build);

    /// <summary>
    /// The column just fits this height: the support button starts at y 762 and is 62 high, so it
    /// ends at 824, 16 above the bottom edge.
    /// </summary>
    public static readonly Vector2 PanelSize = new(500, 840);
    /// <summary>
    /// Leaves 24 free on either side of the 500 wide panel.
    /// </summary>
    public const float RowWidth = 452;
    public static readonly ButtonStyle Plain = new(Palette.Hex("#2F9BEA"));
    public static readonly ButtonStyle Profile = new(Palette.Hex("#7D8CA3"));
    public static readonly ButtonStyle Social = new(Palette.Hex("#3D8EEA"), Radius: 30, Depth: 5);

    private static GameObject Build()
    {
        var (dialog, panel) = DialogTemplates.BuildDialogFrame<SettingsDialog>(nameof(SettingsDialog), PanelSize);
        DialogTemplates.AddTitleBand(panel).SetTerm(TermKeys.SettingsTitle);
        dialog._closeButton = DialogTemplates.AddCloseButton(panel);

        // Each step of y is the block's height plus a gap, so the two change together: the sound
        // row is 64 high and steps 72, which starts the notifications at 150 and the language at
        // 220.
        float y = 78;
        var sound = Row(panel, "Sound", y, 64);
        LabUi.Icon(sound, "Icon", Resources.LoadSprite("speaker"), new Vector2(0, 0.5f), new Vector2(30, 0), 40);
        dialog._volumeSlider = VolumeSlider(sound);
        dialog._soundToggle = Switch(sound, "SoundSwitch");
        y += 72;
        var notices = Row(panel, "Notifications", y, 60);
        LabUi.Icon(notices, "Icon", Resources.LoadSprite("bell"), new Vector2(0, 0.5f), new Vector2(30, 0), 38);
        LabUi.TermText(notices, "Label", TermKeys.SettingsNotifications, 24, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(60, 0, 120, 0));
        dialog._notificationToggle = Switch(notices, "NotificationSwitch");
        y += 70;
        (dialog._languageButton, var language) = Wide(panel, "Language", y, Plain, Resources.LoadSprite("globe"), "");
        // Built with an empty term; the dialog's ShowLanguage fills it on the first frame and
        // again after each change of language.
        dialog._languageLabel = language;
        y += 74;

        y = Heading(panel, TermKeys.SettingsProfile, y);
        var state = LabUi.Place(panel, "ProfileState", new Vector2(0.5f, 1), new Vector2(0, -y - 14), new Vector2(RowWidth, 26));
        dialog._signInState = LabUi.TermText(state, "Text", TermKeys.SettingsSignedOut, 18, ShopLook.SoftInk, bold: false, TextAnchor.MiddleCenter);
        y += 30;
        // Only one of sign in and sign out shows at a time, so three buttons of 144 with two gaps
        // of 8 need 448 of the row's 452; all four together would need 600.
        var profile = ButtonsRow(panel, "ProfileButtons", y);
        dialog._signInButton = Small(profile, "SignIn", Profile, Resources.LoadSprite("key"), TermKeys.SettingsSignIn, 144);
        dialog._signOutButton = Small(profile, "SignOut", Profile, Resources.LoadSprite("unlock"), TermKeys.SettingsSignOut, 144);
        dialog._leaderboardButton = Small(profile, "Leaderboard", Profile, Resources.LoadSprite("trophy"), TermKeys.SettingsLeaderboard, 144);
        dialog._achievementsButton = Small(profile, "Achievements", Profile, Resources.LoadSprite("star"), TermKeys.SettingsAchievements, 144);
        // Matches the signed-out text above until UpdateLoginButtons sets both from the real
        // state.
        dialog._signOutButton.GameObject.SetActive(false);
        y += 70;

        y = Heading(panel, TermKeys.SettingsCloud, y);
        var cloud = ButtonsRow(panel, "CloudButtons", y);
        dialog._saveButton = Small(cloud, "Save", ButtonStyle.Green, Resources.LoadSprite("outbox"), TermKeys.SettingsSave, 200);
        dialog._loadButton = Small(cloud, "Load", ButtonStyle.Orange, Resources.LoadSprite("inbox"), TermKeys.SettingsLoad, 200);
        y += 66;
        var last = LabUi.Place(panel, "LastSave", new Vector2(0.5f, 1), new Vector2(0, -y - 14), new Vector2(RowWidth, 28));
        dialog._lastSaveText = LabUi.TermText(last, "Text", TermKeys.SettingsNeverSaved, 19, ShopLook.Ink, bold: true, TextAnchor.MiddleCenter);
        y += 30;
        // The box is 84 high, hence the centre 42 below y. The insets share that height without
        // overlap: the path keeps 84 - 46 - 6 = 32 and the hint 84 - 4 - 40 = 40.
        var folder = LabUi.Place(panel, "CloudFolder", new Vector2(0.5f, 1), new Vector2(0, -y - 42), new Vector2(RowWidth, 84));
        LabUi.Panel(folder, UiArt.Row);
        LabUi.Icon(folder, "Icon", Resources.LoadSprite("cloud"), new Vector2(0, 1), new Vector2(28, -22), 32);
        // Starts empty because the folder is known to the dialog, which fills it in
        // ShowCloudFolder.
        dialog._cloudFolderText = LabUi.TermText(folder, "Path", "", 16, ShopLook.Ink, bold: true, TextAnchor.MiddleLeft, new Vector4(52, 46, 10, 6));
        dialog._cloudFolderText.Label!.VerticalOverflow = VerticalOverflow.Truncate;
        var hint = LabUi.TermText(folder, "Hint", TermKeys.SettingsCloudHint, 15, ShopLook.SoftInk, bold: false, TextAnchor.UpperLeft, new Vector4(12, 4, 10, 40));
        hint.Label!.MinSize = 12;
        y += 92;

        y = Heading(panel, TermKeys.SettingsFollow, y);
        // Taller than the default 62, to hold the captions; four holders of 104 with three gaps of
        // 8 take 440 of the 452.
        var social = ButtonsRow(panel, "Social", y, height: 82);
        dialog._vkButton = Round(social, "News", Resources.LoadSprite("newspaper"), TermKeys.SettingsNews);
        dialog._instaButton = Round(social, "Photos", Resources.LoadSprite("camera"), TermKeys.SettingsPhotos);
        dialog._youtubeButton = Round(social, "Videos", Resources.LoadSprite("tv"), TermKeys.SettingsVideos);
        dialog._facebookButton = Round(social, "Community", Resources.LoadSprite("people"), TermKeys.SettingsCommunity);
        y += 90;
        (dialog._supportButton, _) = Wide(panel, "Support", y, ButtonStyle.Purple, Resources.LoadSprite("envelope"), TermKeys.SettingsSupport);

        // The consent's own button is not offered here.
        var consent = LabUi.Place(panel, "Consent", new Vector2(0.5f, 0), Vector2.Zero, Vector2.Zero);
        // The dialog switches this zero-sized holder off on its first frame.
        dialog._consentButton = consent.GameObject;
        return dialog.GameObject;
    }

    private static RectTransform Row(RectTransform panel, string name, float top, float height)
    {
        // The anchor is the panel's top centre and up is positive, so a top of 78 with height 64
        // gives an offset of -78 - 32 = -110.
        var row = LabUi.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0, -top - height / 2), new Vector2(RowWidth, height));
        LabUi.Panel(row, UiArt.Row);
        return row;
    }

    private static float Heading(RectTransform panel, string term, float top)
    {
        var rt = LabUi.Place(panel, "Heading", new Vector2(0.5f, 1), new Vector2(0, -top - 14), new Vector2(RowWidth, 28));
        LabUi.TermText(rt, "Text", term, 21, Palette.Hex("#8A5A2B"), bold: true, TextAnchor.MiddleLeft, new Vector4(6, 0, 6, 0));
        // Returns the y for the next block, 28 of heading and 2 of gap, so callers must assign the
        // result back to y.
        return top + 30;
    }

    private static RectTransform ButtonsRow(RectTransform panel, string name, float top, float height = 62)
    {
        var row = LabUi.Place(panel, name, new Vector2(0.5f, 1), new Vector2(0, -top - height / 2), new Vector2(RowWidth, height));
        // The group lines up the children, so buttons added to this row need a size but no
        // position.
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 8;
        return row;
    }

    private static (Button, TermLabel) Wide(RectTransform panel, string name, float top, ButtonStyle style, Sprite icon, string term)
    {
        var button = Button.Create(panel, name, new Vector2(RowWidth, 62), style);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
        // 31 is half the button's height of 62, so top stays the upper edge as in Row.
        rt.AnchoredPosition = new Vector2(0, -top - 31);
        LabUi.Icon(rt, "Icon", icon, new Vector2(0, 0.5f), new Vector2(36, 3), 40);
        var label = LabUi.TermText(rt, "Label", term, 24, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(64, 8, 20, 4));
        LabUi.Outlined(label.Label!);
        label.Label!.Wrap = HorizontalWrap.Overflow;
        return (button, label);
    }

    private static Button Small(RectTransform row, string name, ButtonStyle style, Sprite icon, string term, float width = 108)
    {
        // No anchors are set, unlike in Wide, because the row's layout group places the button.
        var button = Button.Create(row, name, new Vector2(width, 60), style);
        var rt = (RectTransform)button.Transform;
        LabUi.Icon(rt, "Icon", icon, new Vector2(0, 0.5f), new Vector2(24, 3), 30);
        var label = LabUi.TermText(rt, "Label", term, 18, Color.White, bold: true, TextAnchor.MiddleCenter, new Vector4(42, 8, 6, 4));
        LabUi.Outlined(label.Label!);
        // Keeps the label on one line; a 144 wide button leaves it only 144 - 42 - 6 = 96.
        label.Label!.Wrap = HorizontalWrap.Overflow;
        return button;
    }

    private static Button Round(RectTransform row, string name, Sprite icon, string term)
    {
        // The holder is what the row lays out, so the caption counts towards the space taken: 58
        // of button and 22 of caption fit in 82 with 2 between.
        var holder = RectTransform.Create(name, row);
        holder.SizeDelta = new Vector2(104, 82);
        var button = Button.Create(holder, "Button", new Vector2(58, 58), Social);
        var rt = (RectTransform)button.Transform;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
        rt.AnchoredPosition = new Vector2(0, -29);
        LabUi.Icon(rt, "Icon", icon, new Vector2(0.5f, 0.5f), new Vector2(0, 3), 36);
        var caption = LabUi.Place(holder, "Caption", new Vector2(0.5f, 0), new Vector2(0, 11), new Vector2(104, 22));
        LabUi.TermText(caption, "Text", term, 15, ShopLook.Ink, bold: true, TextAnchor.MiddleCenter);
        // Returns the inner button, not the holder, so hiding its GameObject would leave the
        // caption showing.
        return button;
    }

    private static SpriteSwapToggleButton Switch(RectTransform row, string name)
    {
        // The centre sits 14 + 48 = 62 from the row's right edge, so the switch spans 342 to 438
        // of 452, clear of the volume bar, which ends at 330.
        var rt = LabUi.Place(row, name, new Vector2(1, 0.5f), new Vector2(-14 - SettingsArt.SwitchWidth / 2f, 0), new Vector2(SettingsArt.SwitchWidth, SettingsArt.SwitchHeight));
        rt.GameObject.AddComponent<Image>().Sprite = SettingsArt.Switch(true);
        var button = rt.GameObject.AddComponent<Button>();
        button._pressedScale = 0.95f;
        var toggle = rt.GameObject.AddComponent<SpriteSwapToggleButton>();
        toggle._checkedSprite = SettingsArt.Switch(true);
        toggle._uncheckedSprite = SettingsArt.Switch(false);
        // Agrees with the sprite set above; the dialog replaces it with the stored setting through
        // SetSwitch.
        toggle._isChecked = true;
        return toggle;
    }

    // -80 to 0 dB; the fill and knob as the rate prompt's slider has them.
    private static Slider VolumeSlider(RectTransform row)
    {
        const float width = 270, height = 20;
        var bar = LabUi.Place(row, "Volume", new Vector2(0, 0.5f), new Vector2(60 + width / 2, 0), new Vector2(width, 44));
        // Fully transparent, it gives the bar an image over its whole height of 44, while the
        // visible track is only 20 high.
        bar.GameObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        var track = DialogTemplates.Place(bar, "Track", new Vector2(0, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(0, height));
        LabUi.Panel(track, UiArt.Track);
        var fillArea = DialogTemplates.Place(track, "Fill Area", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var fill = RectTransform.Create("Fill", fillArea);
        fill.SizeDelta = Vector2.Zero;
        LabUi.Panel(fill, UiArt.GoldFill);
        var handleArea = DialogTemplates.Place(bar, "Handle Area", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var handle = RectTransform.Create("Handle", handleArea);
        handle.SizeDelta = new Vector2(40, 0);
        var knob = handle.GameObject.AddComponent<Image>();
        knob.Sprite = RateArt.Knob();
        knob.PreserveAspect = true;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Shares the dialog's constant for silence, so a volume below -38, such as -50, which the
        // dialog turns into MutedDb, lands exactly at the bottom end.
        slider.MinValue = SettingsDialog.MutedDb;
        slider.MaxValue = 0;
        // Full volume until the dialog puts in the stored value, set without raising ValueChanged.
        slider.SetValueWithoutNotify(0);
        return slider;
    }
}
