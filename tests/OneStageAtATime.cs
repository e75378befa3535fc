// A process has one current stage, so tests that run one take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
