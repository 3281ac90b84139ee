namespace Vornsted.Gantrex.Library.Services;

/// <summary>One notice as the scheduler keeps it in its file.</summary>
public sealed class KeptNotice
{
    public int Id { get; set; }
    public string Channel { get; set; } = "";
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
    /// <summary>Local date ticks it fires at.</summary>
    public long FireTicks { get; set; }
    public NoticeState State { get; set; }
    /// <summary>The desktop's id while shown there.</summary>
    public uint DesktopId { get; set; }

    public KeptNotice Copy() => (KeptNotice)MemberwiseClone();
}
