// The game's hubs are static, so only one game can live in the process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
