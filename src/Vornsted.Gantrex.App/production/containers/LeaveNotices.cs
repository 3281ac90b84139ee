namespace Vornsted.Gantrex.App.Production;

/// <summary>
/// What the containers leave behind when the game goes away: the barrel-full notice when some container
/// still fills, and the come-back reminders; all removed when the game comes back.
/// </summary>
public static class LeaveNotices
{
    /// <summary>On pause (<paramref name="removeFirst"/>) or quit, with the seconds until the last container is full.</summary>
    public static void Schedule(bool removeFirst, long secondsToFill)
    {
    }

    public static void Remove()
    {
    }
}
