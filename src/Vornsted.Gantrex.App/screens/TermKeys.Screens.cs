namespace Vornsted.Gantrex.App.Screens;

/// <summary>
/// Terms the game's screens name. Each needs a line in every Resources/Terms/&lt;code&gt;.properties;
/// the text coverage test reads the constants of this file.
/// </summary>
public static partial class TermKeys
{
    public const string StartupLoading = "startup_loading";
}
