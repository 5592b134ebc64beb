namespace SizzleStreet.Engine.Particles;

/// <summary>
/// One kind of particle in an effect: when it is born, how it flies and how it looks. Places and directions are in
/// the space of the effect's object. The keys of a curve are spread evenly over a particle's life.
/// </summary>
public sealed record Emitter(Texture Picture)
{
    /// <summary>How many are born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = 1;

    public Vector3 Origin { get; init; }

    /// <summary>The radii of the ellipsoid about the origin in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Cone { get; init; }

    public Spread Speed { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Pulls down in the world; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The radius at which particles circle the vertical. A burst is spaced evenly round it.</summary>
    public Spread OrbitRadius { get; init; }

    /// <summary>Turns a second.</summary>
    public Spread OrbitSpeed { get; init; }

    /// <summary>How far a particle drifts to and fro.</summary>
    public float Wander { get; init; }

    /// <summary>How far it is drawn towards the eye, so that the body it comes from does not hide it.</summary>
    public float Nearer { get; init; }

    /// <summary>Its width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Its height as a multiple of its width.</summary>
    public float Aspect { get; init; } = 1;

    public float[] SizeCurve { get; init; } = [1];

    public float[] AlphaCurve { get; init; } = [1];

    public Color[] ColorCurve { get; init; } = [Color.White];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Flips a second about its own upright, like a tossed coin.</summary>
    public Spread Tumble { get; init; }

    /// <summary>Adds light to what is behind, instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>The age of the effect at which its last particle dies, if it is stopped at the given age.</summary>
    internal double EndsAt(double stoppedAt)
    {
        if (stoppedAt < Delay)
        {
            return 0;
        }

        return Math.Min(stoppedAt, Delay + (Rate > 0 ? Duration : 0)) + Life.Max;
    }
}
