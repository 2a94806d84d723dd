// The engine keeps one world in static state, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
