namespace Vornsted.Gantrex.App.Production;

/// <summary>The forge's one job: none, being made, or made and waiting to be picked up.</summary>
public enum ForgeDetailState
{
    NONE = 0,
    WAITING = 1,
    IN_PROGRESS = 2,
    COMPLETED = 3,
}
