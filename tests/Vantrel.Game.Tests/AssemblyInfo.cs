// Every test class runs beside the others: worlds, logs and singletons belong to the flow that made them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
// The longest classes start first, so none of them is left running alone at the end.
[assembly: TestCollectionOrderer("Vantrel.Game.Tests.LongClassesFirst", "Vantrel.Game.Tests")]
