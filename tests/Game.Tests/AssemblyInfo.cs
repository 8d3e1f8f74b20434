// Game code keeps single live instances in static fields: one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
