// Each test starts the game in its own process on its own virtual display; one at a time keeps them light.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
