namespace Vornsted.Gantrex.Library.Data;

/// <summary>The storage behind the save store's cache.</summary>
public interface IDataContainer
{
    /// <summary>Inserts or replaces the record's row (later, on the writer).</summary>
    void Save<T>(T record) where T : class;

    /// <summary>Deletes the record's row (later, on the writer).</summary>
    void Delete<T>(T record) where T : class;

    /// <summary>Every row of T's table, read now.</summary>
    T[] GetData<T>() where T : class;

    /// <summary>Every row of T's table as the store found it at start (read and checked with the whole file).</summary>
    T[] GetLoadedData<T>() where T : class => GetData<T>();

    /// <summary>Drops pending writes and deletes every row of every table.</summary>
    void Clear();

    /// <summary>Writes everything pending and lets the writer end.</summary>
    void OnDestroy();

    /// <summary>Writes everything pending before returning.</summary>
    void OnPause();

    /// <summary>From here to <see cref="EndGroup"/>, changes are written together in one transaction (groups nest).</summary>
    void BeginGroup() { }

    /// <summary>Ends a group; when it is the outermost, its changes go to the writer at once.</summary>
    void EndGroup() { }
}
