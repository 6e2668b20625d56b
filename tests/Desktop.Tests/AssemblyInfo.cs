// The window tests share one display and its pointer, and the engine allows one runtime at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
