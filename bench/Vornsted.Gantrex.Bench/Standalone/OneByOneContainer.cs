using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Bench.Standalone;

/// <summary>The writer as it would be without batching: every statement committed on its own.</summary>
public sealed class OneByOneContainer(SqliteManager manager, IEnumerable<Type> types, SaveNotices notices) : SqliteDataContainer(manager, types, notices)
{
    protected override void ExecuteBatch(IReadOnlyList<Command> batch)
    {
        foreach (var command in batch) Execute(command, transaction: null);
    }
}
