/*
 * Has the data helper save through OneByOneContainer, which executes each statement without a
 * shared transaction.
 */
using Vornsted.Gantrex.Library.Data;

namespace Vornsted.Gantrex.Bench.Standalone;

public sealed class OneByOneDataHelper : PelmarDataHelper
{
    protected override IDataContainer GetNewDataContainer(Type[] types)
        => new OneByOneContainer(GetComponent<SqliteManager>()!, types, Notices);
}
