// The window tests share one display and its pointer, and the engine allows one runtime at a time, so they run one
// after another in one collection; a test that brings its own display and runs no engine in the test process may
// stand in a collection of its own beside them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
