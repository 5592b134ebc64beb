namespace SizzleStreet.Content.Places;

/// <summary>The two lanes of the road. Each sends out one vehicle at a time, of any make.</summary>
internal static class Traffic
{
    /// <summary>Longer than a drive, so that no vehicle runs into the one before it, and out of step.</summary>
    private static readonly float[] s_intervals = [9, 13];

    /// <summary>What each make covers of the road, worked out once.</summary>
    private static readonly Lazy<Bounds>[] s_footprints =
        [.. Enumerable.Range(0, Vehicles.Count).Select(make => new Lazy<Bounds>(() => Vehicles.Make(make).Bounds))];

    private static readonly Template s_vehicle = new("Vehicle", () =>
    {
        var make = Rng.Range(0, Vehicles.Count);
        return Vehicles.Make(make).Build("Vehicle").With(
            new MonoTruck(),
            new VehicleBumper { _footprint = s_footprints[make].Value },
            new BlobShadow { Radius = 3 });
    });

    public static SceneObject Build() =>
        new SceneObject("Traffic").Holding(Layout.VehicleRoutes.Zip(s_intervals, Lane));

    private static SceneObject Lane(Route route, float interval)
    {
        var lane = new SceneObject("Lane");
        return lane.With(new MonoVehicleFlow
        {
            _spawnPoint = lane.Marker("Start", route.Start),
            _endPoint = lane.Marker("End", route.Nodes[^1]),
            _source = s_vehicle,
            _spawnInterval = interval,
        });
    }
}
