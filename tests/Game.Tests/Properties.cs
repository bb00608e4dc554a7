// Managers keep their single instance in static fields, so games are never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
