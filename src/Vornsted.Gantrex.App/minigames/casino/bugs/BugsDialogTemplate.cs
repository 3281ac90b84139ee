/*
 * Builds the race dialog in code and wires it to BugsDialog. For each lane, Build makes a beetle,
 * its start, finish and end points, a bet button and a bet place, and adds them to lists that
 * BugsDialog reads by one bug index, so these must keep equal length and lane order. The tops are
 * distances down from the panel's top edge, negated where they become anchored positions. The
 * coins, value plates and start button are then handed to the dialog's fields.
 */
using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Engine.Art;
using Vornsted.Gantrex.Library.UI;
using TermKeys = Vornsted.Gantrex.App.Screens.TermKeys;

namespace Vornsted.Gantrex.App.Minigames.Casino;

/// <summary>
/// The bugs race dialog: the sandy track with six lanes, a beetle at the foot of each, a bet button in
/// each lane's colour under it, the bet and the possible win, the toast line and the race button.
/// </summary>
public static class BugsDialogTemplate
{
    public static readonly Template Template = new(nameof(BugsDialog), Build);

    public const float TrackTop = 120;
    public const float StartTop = 598;
    /// <summary>
    /// Places the bug's centre, not its head: at full size the body is 52 high, so its top is at
    /// 186 - 26 = 160, inside the finish band painted from 150 to 170.
    /// </summary>
    public const float FinishTop = 186;
    public const float EndTop = 146;
    public const float ButtonsTop = 634;
    public const float InfoTop = 700;
    public const float ToastTop = 752;
    public const float RaceTop = 810;

    private static GameObject Build()
    {
        var (dialog, panel) = CasinoDialogFrame.Build<BugsDialog>(nameof(BugsDialog), CasinoType.Bugs, ToastTop);
        var track = CasinoDialogFrame.At(panel, "Track", 0, TrackTop + BugArt.TrackSize.Y / 2, BugArt.TrackSize);
        ScreenUi.Image(track, BugArt.Track).RaycastTarget = false;

        // Uses the same 12-unit side margins as BugArt.BakeTrack, so the bugs stand between the
        // painted dividers; for six lanes this is (462 - 24) / 6 = 73.
        float lane = (BugArt.TrackSize.X - 24) / CasinoSetup.BugsLanes;
        var runners = ScreenUi.Stretched("Bugs", panel);
        for (int i = 0; i < CasinoSetup.BugsLanes; i++)
        {
            // Centre of lane i, measured from the panel's middle: with six lanes the first is at
            // -231 + 12 + 36.5 = -182.5.
            float x = -BugArt.TrackSize.X / 2 + 12 + (i + 0.5f) * lane;
            var bug = Bug(runners, i);
            bug.AnchoredPosition = new Vector2(x, -StartTop);
            dialog._bugs.Add(bug);
            dialog._bugsStartPos.Add(new Vector2(x, -StartTop));
            dialog._bugDestinations.Add(new Vector2(x, -FinishTop));
            dialog._bugEnds.Add(new Vector2(x, -EndTop));
            var button = BetButton(panel, dialog, i, x);
            if (i == 0) dialog._firstHandButton = button;
            // MakeBet uses only this rectangle's centre, to set the coin near the button's upper
            // right corner.
            var place = CasinoDialogFrame.At(panel, "BetPlace" + (i + 1), x + 20, ButtonsTop - 2, new Vector2(10, 10));
            dialog._betPlaces.Add(place);
        }
        // BugsRace.Draw picks one by index. All three run from 0 to 1, so a curve changes how a
        // bug moves on the way, never when it arrives.
        dialog._bugsSpeedChanges.AddRange(new[]
        {
            AnimationCurve.Linear(0, 0, 1, 1),
            AnimationCurve.Smooth((0f, 0f), (0.4f, 0.55f), (1f, 1f)),
            AnimationCurve.Smooth((0f, 0f), (0.6f, 0.45f), (1f, 1f)),
        });

        dialog._silverBetToken = Token(panel, "SilverBet", DialogIconArt.SilverCoin());
        dialog._goldBetToken = Token(panel, "GoldBet", DialogIconArt.GoldCoin());
        dialog._currentBetText = CasinoDialogFrame.ValuePlate(panel, "Bet", -115, InfoTop, new Vector2(200, 46), TermKeys.CasinoBetLabel, Color.White);
        dialog._possiblePrizeText = CasinoDialogFrame.ValuePlate(panel, "PossiblePrize", 115, InfoTop, new Vector2(200, 46), TermKeys.CasinoPrizeLabel, CasinoLook.Win);
        dialog.StartButton = CasinoDialogFrame.StartButton(panel, "Race", 0, RaceTop, new Vector2(260, 76), ButtonStyle.Green, TermKeys.CasinoBugsRace);
        return dialog.GameObject;
    }

    private static RectTransform Bug(RectTransform parent, int lane)
    {
        // The extra 24 makes the width 62, enough for a level leg at the widest joint: 11 + 20 =
        // 31 to each side.
        var bug = ScreenUi.Anchored(ScreenUi.Rect("Bug" + (lane + 1), parent), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, BugArt.BodySize + new Vector2(24, 0));
        foreach (var leg in BugArt.Legs)
        {
            // Every leg hangs from its joint; the left ones are the right ones mirrored.
            var rt = ScreenUi.Anchored(ScreenUi.Rect(leg.Name, bug), new Vector2(0.5f, 0.5f), new Vector2(0, 0.5f),
                leg.At + new Vector2(0, -4), BugArt.LegSize);
            ScreenUi.Image(rt, BugArt.LegSprite).RaycastTarget = false;
            if (leg.Left) rt.LocalScale = new Vector3(-1, 1, 1);
            // The rest pose; RunClip swings to either side of this same angle and names its curves
            // after the legs, so the names must match.
            rt.LocalRotation = leg.Angle;
        }
        var body = DialogTemplates.Place(bug, "Body", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, BugArt.BodySize);
        ScreenUi.Image(body, BugArt.Body(lane)).RaycastTarget = false;
        bug.GameObject.AddComponent<ClipAnimation>().AddClip(BugArt.RunClip);
        return bug;
    }

    private static BugsBetButton BetButton(RectTransform panel, BugsDialog dialog, int lane, float x)
    {
        var shell = BugArt.Shells[lane % BugArt.Shells.Length];
        var rt = CasinoDialogFrame.At(panel, "Back" + (lane + 1), x, ButtonsTop + 28, new Vector2(66, 56));
        var face = ScreenUi.Image(rt, UiArt.ButtonSprite(new ButtonStyle(shell, Radius: 14, Depth: 5)), ImageType.Sliced);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var number = DialogTemplates.Label(rt, "Number", 28, Color.White, bold: true, inset: new Vector4(4, 8, 4, 4));
        number.Value = (lane + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        number.Wrap = HorizontalWrap.Overflow;
        number.Outline = true;
        number.OutlineColor = new Color(0, 0, 0, 130);
        number.OutlineDistance = new Vector2(1.5f, 1.5f);
        var bet = rt.GameObject.AddComponent<BugsBetButton>();
        bet._dialog = dialog;
        // Zero-based like the dialog's lists, while the label shows lane + 1.
        bet._id = lane;
        bet._button = button;
        return bet;
    }

    private static RectTransform Token(RectTransform panel, string name, Sprite coin)
    {
        var rt = CasinoDialogFrame.At(panel, name, 0, 0, new Vector2(38, 38));
        var image = ScreenUi.Image(rt, coin);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Hidden until MakeBet moves the coin of the chosen kind to a bet place.
        rt.GameObject.SetActive(false);
        return rt;
    }
}
