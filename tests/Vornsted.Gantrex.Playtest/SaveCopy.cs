using Microsoft.Data.Sqlite;
using Vornsted.Gantrex.Engine;
using Vornsted.Gantrex.Library.App;
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Playtest;

/// <summary>A copy of the player's data folder as it stands, to start the real game on later (the screenshots of each milestone).</summary>
public static class SaveCopy
{
    /// <summary>Waits for the writer, then copies the save through SQLite's backup and the other files as they are.</summary>
    public static void Take(ScriptedPlayer player, string destination)
    {
        Directory.CreateDirectory(destination);
        if (player.IsOpen)
        {
            Preferences.Save();
            if (Context.Instance is not null && Context.DataHelper.Data is SqliteDataContainer store)
            {
                var deadline = Environment.TickCount64 + 10_000;
                while ((store.PendingCount > 0 || store.IsWriting) && Environment.TickCount64 < deadline) Thread.Sleep(5);
            }
        }
        foreach (var file in Directory.GetFiles(player.Folder))
        {
            string name = Path.GetFileName(file);
            if (name.StartsWith(SqliteManager.DefaultFileName, StringComparison.Ordinal) || name.EndsWith(".lock", StringComparison.Ordinal)) continue;
            File.Copy(file, Path.Combine(destination, name), overwrite: true);
        }
        string db = Path.Combine(player.Folder, SqliteManager.DefaultFileName);
        if (!File.Exists(db)) return;
        using var source = new SqliteConnection($"Data Source={db};Mode=ReadOnly;Pooling=False");
        using var target = new SqliteConnection($"Data Source={Path.Combine(destination, SqliteManager.DefaultFileName)};Pooling=False");
        source.Open();
        target.Open();
        source.BackupDatabase(target);
    }
}
