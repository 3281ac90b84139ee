using Microsoft.Data.Sqlite;

namespace Vornsted.Gantrex.Library.Data;

/// <summary>What a database error means for the save: a damaged file, a file that cannot be written now, or one bad statement.</summary>
internal static class SqliteFailure
{
    private const int Error = 1, Perm = 3, Busy = 5, Locked = 6, ReadOnly = 8, Corrupt = 11,
        Full = 13, CantOpen = 14, TooBig = 18, Constraint = 19, Mismatch = 20, Auth = 23, Range = 25, NotADatabase = 26;

    public static int Primary(SqliteException e) => e.SqliteErrorCode & 0xFF;

    /// <summary>The file's content is broken: it cannot be trusted and must be kept aside.</summary>
    public static bool IsDamage(SqliteException e) => Primary(e) is Corrupt or NotADatabase;

    /// <summary>Another program holds the file for a moment.</summary>
    public static bool IsBusy(SqliteException e) => Primary(e) is Busy or Locked;

    /// <summary>A table the store needs is gone (dropped from outside); it can be made again.</summary>
    public static bool IsMissingTable(SqliteException e)
        => Primary(e) == Error && e.Message.Contains("no such table", StringComparison.OrdinalIgnoreCase);

    /// <summary>This statement can never succeed, whatever the state of the file; the others can.</summary>
    public static bool IsStatementOnly(SqliteException e) => Primary(e) is TooBig or Constraint or Mismatch or Range;

    /// <summary>Why writing fails, in the words the player is told.</summary>
    public static SaveProblem ProblemOf(Exception e) => e is SqliteException s
        ? Primary(s) switch
        {
            Full => SaveProblem.DiskFull,
            ReadOnly or Perm or CantOpen or Auth => SaveProblem.ReadOnly,
            Corrupt or NotADatabase => SaveProblem.Damaged,
            _ => SaveProblem.Other,
        }
        : e is UnauthorizedAccessException ? SaveProblem.ReadOnly : SaveProblem.Other;

    public static string Describe(Exception e) => e is SqliteException s ? $"{s.Message} (code {s.SqliteErrorCode})" : e.Message;
}
