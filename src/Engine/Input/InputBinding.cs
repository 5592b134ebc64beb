namespace SizzleStreet.Engine;

/// <summary>What a named axis or button listens to. As a button it is held while a positive key is.</summary>
public sealed record InputBinding
{
    public Key[] Positive { get; init; } = [];

    public Key[] Negative { get; init; } = [];

    public Analog Analog { get; init; }

    public float AnalogScale { get; init; } = 1;
}
