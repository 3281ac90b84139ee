// The engine keeps one running world per process, so tests in an assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
