// One world runs in a process at a time, as in the game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
