namespace Vornsted.Gantrex.Library.App;

/// <summary>What the application object needs of a scene's dialog host to offer the rate prompt.</summary>
public interface IRatePromptHost
{
    /// <summary>Some dialog is open on top of the scene.</summary>
    bool IsDialogOpen { get; }

    /// <summary>Opens the rate prompt.</summary>
    void ShowRate();
}
