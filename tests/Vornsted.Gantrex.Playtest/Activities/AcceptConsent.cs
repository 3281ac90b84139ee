using Vornsted.Gantrex.App.Screens;

namespace Vornsted.Gantrex.Playtest;

/// <summary>The start-up screen: reads the consent dialog and accepts it; otherwise waits for home to load.</summary>
public sealed class AcceptConsent : Activity
{
    public const double SkimSeconds = 4;

    public override bool TryAct(ScriptedPlayer player)
    {
        if (Sight.SceneName != StartupScene.Name) return false;
        if (Sight.Find<GdprView>() is { } consent && Sight.Usable(consent.AcceptButton))
        {
            // Legal text is skimmed: the title and a glance at the rest.
            player.Hands.Wait(Math.Min(Reading.Seconds(player.Setup, consent.TitleLabel.Value + consent.DescriptionLabel.Value), SkimSeconds));
            player.Hands.Tap(consent.AcceptButton);
            player.Note("consent accepted");
            return true;
        }
        player.Hands.Wait(0.5);
        return true;
    }
}
