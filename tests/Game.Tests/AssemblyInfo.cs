// The game keeps process-wide state (registry, static instances), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
