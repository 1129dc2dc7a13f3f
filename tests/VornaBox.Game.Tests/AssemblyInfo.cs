// A process holds one running app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
