namespace Vornsted.Gantrex.Library.Text;

public static partial class TermKeys
{
    // What the save store tells the player (a one-button notice, shown once).
    public const string SaveDamagedTitle = "save_damaged_title";
    public const string SaveDamagedMessage = "save_damaged_message";
    public const string SaveDamagedPartlyMessage = "save_damaged_partly_message";
    public const string SaveNotSavingTitle = "save_not_saving_title";
    public const string SaveUnavailableMessage = "save_unavailable_message";
    public const string SaveNotSavingMessage = "save_not_saving_message";
    public const string SaveNotSavingReadOnlyMessage = "save_not_saving_read_only_message";
    public const string SaveNotSavingFullMessage = "save_not_saving_full_message";
    public const string SaveNotSavingDamagedMessage = "save_not_saving_damaged_message";

    // The toast of a cloud load that found nothing to load.
    public const string LoadGameTitle = "load_game_title";
    public const string LoadGameErrorMessage = "load_game_error_message";
}
