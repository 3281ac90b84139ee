namespace Vornsted.Gantrex.Engine;

/// <summary>
/// Held by the copy of the game that plays on a data folder, so a second copy on the same folder can
/// refuse to start instead of writing over the first one's progress. The system drops it when the
/// process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? _stream;

    private DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>True when this copy holds the folder (false: the folder could not be locked at all, for example read-only).</summary>
    public bool Held => _stream is not null;

    /// <summary>
    /// Takes the folder's lock. Null when another copy holds it. A folder where no lock can be made
    /// (read-only) gives a lock that holds nothing: nothing can be saved there anyway.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None is an exclusive lock on the open file that other processes (and other opens) respect.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            stream.Write(pid);
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Host] could not lock {path} ({e.Message}); a second copy of the game would not be stopped");
            return new DataFolderLock(null);
        }
    }

    // The refusal a held lock gives: EWOULDBLOCK from the lock on Linux (11) and macOS (35), a sharing
    // violation on Windows.
    private static bool IsHeldElsewhere(IOException e)
        => OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35;

    public void Dispose() => _stream?.Dispose();
}
