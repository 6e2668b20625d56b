// Only one runtime may exist at a time, and the log and random source are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
