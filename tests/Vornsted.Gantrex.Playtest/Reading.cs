namespace Vornsted.Gantrex.Playtest;

/// <summary>How long the player takes over a text.</summary>
public static class Reading
{
    public static double Seconds(PlayerSetup setup, string text) => setup.NoticeSeconds + text.Length / setup.ReadingLettersPerSecond;
}
