namespace SizzleStreet.Content.Customers;

/// <summary>The two gaits that the walking clips are cut for.</summary>
internal static class Walkers
{
    public static NavAgent Strolling() => new() { Speed = 2, StoppingDistance = .25f };

    public static NavAgent Hurrying(float stoppingDistance) => new() { Speed = 4, StoppingDistance = stoppingDistance };
}
