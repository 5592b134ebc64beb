using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bench;

/// <summary>Where a player stands and looks, in each restaurant of the busy scene.</summary>
internal sealed record Standpoint(string Name, Vector3 Stand, Vector3 Look)
{
    private static readonly Vector3 s_cook = Layout.CookPlace.Position;

    /// <summary>The cook's own place comes first, as the one the other figures are taken from.</summary>
    public static IReadOnlyList<Standpoint> Burgers { get; } =
    [
        new("cook", s_cook, s_cook + new Vector3(0, 2.4f, 8)),
        new("kitchen-west", new(-3, 0, -1.5f), new(12.6f, 1.6f, 20.7f)),
        new("kitchen-east", new(11.2f, 0, -3.4f), new(-5, 1.6f, 19)),
        new("dining", new(3.4f, 0, 18.6f), new(3, 1.4f, 0)),
        new("shop", new(31, 0, 4), new(20, 1.6f, -2)),
        new("yard", new(18, 0, 14), new(18, 1, -4)),
        new("yard-to-street", new(18.5f, 0, -1.5f), new(14, 1.6f, 40)),
        new("street-east", new(-6, 0, 34), new(60, 1.6f, 30)),
        new("street-west", new(30, 0, 34), new(-40, 1.6f, 30)),
        new("street-front", new(6, 0, 44), new(5, 2.4f, 12)),
    ];

    public static IReadOnlyList<Standpoint> Sandwiches { get; } =
    [
        new("second-cook", s_cook, s_cook + new Vector3(0, 2.4f, 8)),
        new("second-street", new(6, 0, 44), new(5, 2.4f, 12)),
    ];
}
