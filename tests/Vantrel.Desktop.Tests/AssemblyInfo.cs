// Every test class runs beside the others: worlds, logs and singletons belong to the flow that made them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
