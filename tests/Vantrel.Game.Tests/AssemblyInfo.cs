// Engine worlds set the process-wide current world; tests that create them run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
