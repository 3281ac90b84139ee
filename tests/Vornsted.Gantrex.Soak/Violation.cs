using System.Globalization;

namespace Vornsted.Gantrex.Soak;

/// <summary>One thing found wrong, the first time it was seen, and how often it was seen again.</summary>
public sealed class Violation
{
    public Violation(string check, string subject, string detail, string leg, double minute)
    {
        Check = check;
        Subject = subject;
        Detail = detail;
        Leg = leg;
        Minute = minute;
    }

    /// <summary>The check that failed: "error", "balance", "dialog", "frozen", "save", "exception".</summary>
    public string Check { get; }

    /// <summary>What it is about (a key, a dialog, a log line's first words); one violation per check and subject.</summary>
    public string Subject { get; }

    public string Detail { get; }
    public string Leg { get; }
    public double Minute { get; }
    public int Repeats { get; internal set; }

    public override string ToString()
        => string.Format(CultureInfo.InvariantCulture, "violation {0} at {1:0.00} min ({2}): {3}{4}",
            Check, Minute, Leg, Detail, Repeats > 0 ? $" (seen {Repeats} more times)" : "");
}
