namespace Vornsted.Gantrex.Library.Data;

/// <summary>
/// The cloud key-value store behind the cloud save: string values by key. Called on a worker thread,
/// never on the main thread; each call blocks until it is done and throws when it fails.
/// </summary>
public interface ICloudStore
{
    /// <summary>Stores the value under the key, whole or not at all.</summary>
    void Write(string key, string value);

    /// <summary>The value under the key, or null when there is none.</summary>
    string? Read(string key);
}
