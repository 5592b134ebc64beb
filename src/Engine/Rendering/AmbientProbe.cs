namespace SizzleStreet.Engine.Rendering;

/// <summary>The surroundings as surfaces see them, in shade and in reflections.</summary>
/// <param name="Glow">How strongly lamps and windows shine, from 0 by day to 1 at night.</param>
public sealed record AmbientProbe(Color Sky, Color Ground, float Glow = 0)
{
    public static AmbientProbe Neutral { get; } = new(new Color(.8f, .83f, .9f), new Color(.7f, .63f, .58f));
}
