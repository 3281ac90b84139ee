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

    /// <summary>Drops pending writes and deletes every row of every table.</summary>
    void Clear();

    /// <summary>Writes everything pending and lets the writer end.</summary>
    void OnDestroy();

    /// <summary>Writes everything pending before returning.</summary>
    void OnPause();
}
