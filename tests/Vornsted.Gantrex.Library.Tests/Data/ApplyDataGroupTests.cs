/*
 * Shows that DataHelper.ApplyData hands the clearing and the new records to the save file
 * together. Store supplies a PassAfterClear as its container, and that container forces a Flush in
 * the middle of ApplyData, straight after the clear. It then counts the rows in the file over a
 * second connection, and the test compares that count with the old save before flushing once more.
 */
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.Data;
using Vornsted.Gantrex.Library.Tests.Support;

namespace Vornsted.Gantrex.Library.Tests.Data;

/// <summary>Replacing the whole store reaches the save file as one transaction, whoever calls it.</summary>
public sealed class ApplyDataGroupTests
{
    /// <summary>A writer that takes a pass right after a clear, as the writer thread may at any moment.</summary>
    private sealed class PassAfterClear(SqliteManager manager, Type[] types) : SqliteDataContainer(manager, types)
    {
        /// <summary>
        /// Stays null until Clear has run, so the check on it also proves that ApplyData went
        /// through Clear.
        /// </summary>
        public long? RowsSeenAfterClear;

        public override void Clear()
        {
            base.Clear();
            Flush();
            using var file = SqliteManager.Open(DatabasePath);
            RowsSeenAfterClear = Db.Count(file, "HashedLong");
        }

        public string DatabasePath { get; } = manager.DatabasePath;
    }

    private sealed class Store : DataHelper
    {
        public PassAfterClear? Container;

        protected override IDataContainer GetNewDataContainer(Type[] types)
            => Container = new PassAfterClear(GetComponent<SqliteManager>()!, types);
    }

    [Fact]
    public void A_writer_pass_between_the_clear_and_the_records_finds_the_old_save_whole_and_the_next_one_the_new_save()
    {
        using var folder = new TempFolder();
        Store? store = null;
        using var host = new HeadlessHost(_ => Scenes.Register(0, "store", () =>
        {
            var go = new GameObject("store");
            // The test makes its writer passes itself through Flush; a timed pass in between would
            // make the counts depend on timing.
            go.AddComponent<SqliteManager>().WriterIntervalMilliseconds = -1;
            store = go.AddComponent<Store>();
        }), folder.Path);
        host.Start(0);
        store!.SetLong("old_money", 10);
        store.SetLong("old_gems", 3);
        store.Container!.Flush();

        store.ApplyData(new Dictionary<Type, object[]> { [typeof(HashedLong)] = [new HashedLong("loaded_money", 99, "")] });

        Assert.Equal(2 + 1, store.Container.RowsSeenAfterClear); // the two and the version marker, untouched
        store.Container.Flush();
        using var file = SqliteManager.Open(store.Container.DatabasePath);
        // A count of 1 shows that the old records left the file in the same pass that brought the
        // new one.
        Assert.Equal((1L, 99L), (Db.Count(file, "HashedLong"), (long)Db.Value(file, "HashedLong", "loaded_money")!));
    }
}
