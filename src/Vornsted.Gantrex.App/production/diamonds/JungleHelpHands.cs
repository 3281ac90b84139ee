using System.Numerics;
using Vornsted.Gantrex.App.Screens;
using Vornsted.Gantrex.Engine;

namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// The first-time hands of the jungle: once a site can be used a hand points at it, until the player
/// taps the hand. The rows are read from the last site built to the first; the first row whose upgrade
/// is bought decides, so only the newest site ever shows a hand.
/// </summary>
public static class JungleHelpHands
{
    public readonly record struct Row(LocationUpgradeType Upgrade, TutorialType Step, DiamondExtractionPlace Site);

    public static readonly Row[] Rows =
    [
        new(LocationUpgradeType.JUNGLE_PUMP, TutorialType.HELP_39_JUNGLE_CLICK_PUMP_CARRIAGE, DiamondExtractionPlace.PUMP),
        new(LocationUpgradeType.JUNGLE_PUMP_CARRIAGE, TutorialType.HELP_38_JUNGLE_CLICK_PUMP, DiamondExtractionPlace.PUMP),
        new(LocationUpgradeType.JUNGLE_TRAILER, TutorialType.HELP_37_JUNGLE_CLICK_MINE_CARRIAGE, DiamondExtractionPlace.TRAILER),
        new(LocationUpgradeType.JUNGLE_TRAILER_RAILS, TutorialType.HELP_36_JUNGLE_CLICK_MINE, DiamondExtractionPlace.TRAILER),
        new(LocationUpgradeType.JUNGLE_WELL, TutorialType.HELP_35_JUNGLE_CLICK_WELL_CARRIAGE, DiamondExtractionPlace.WELL),
        new(LocationUpgradeType.JUNGLE_WELL_CARRIAGE, TutorialType.HELP_34_JUNGLE_CLICK_WELL, DiamondExtractionPlace.WELL),
    ];

    /// <summary>Where each site's hand points, in the help overlay's canvas units from its middle (set by the jungle scene).</summary>
    public static Func<DiamondExtractionPlace, Vector2> HandOffset { get; set; } = _ => Vector2.Zero;

    /// <summary>The row that decides now, or none when nothing of the jungle is bought.</summary>
    public static Row? Deciding()
    {
        foreach (var row in Rows)
            if (LocationUpgradeUtils.GetUpgradesCount(row.Upgrade) > 0) return row;
        return null;
    }

    /// <summary>Shows the deciding row's hand when it belongs to <paramref name="view"/> and was never tapped; true when shown.</summary>
    public static bool Offer(DiamondExtractionView view)
    {
        if (Deciding() is not { } row || row.Site != view.Place || TutorialUtils.TutorialShown(row.Step)) return false;
        var faces = EngineObject.FindObjectOfType<HelpFaceController>();
        if (faces is null) return false;
        var at = HandOffset(row.Site);
        faces.Show(FaceType.NONE, "", helpMessage: false, offsetY: 0, offsetX: 0, withBg: false, isMirror: true,
            withHand: true, handY: at.Y, handX: at.X, handAction: () => OnHandTapped(row, view, faces), handParent: null);
        return true;
    }

    private static void OnHandTapped(Row row, DiamondExtractionView view, HelpFaceController faces)
    {
        bool below = false;
        foreach (var r in Rows)
        {
            if (r.Step == row.Step) below = true;
            if (below) TutorialUtils.SetTutorialShown(r.Step, true, true);
        }
        if (EngineObject.IsAlive(view)) view.Tap();
        if (EngineObject.IsAlive(faces)) faces.Hide(false);
    }
}
