// The stage and the managers are process-wide, as they are in the running game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
