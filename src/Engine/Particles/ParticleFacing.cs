namespace SizzleStreet.Engine.Particles;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ring on the floor.</summary>
    Level,

    /// <summary>Standing straight and turned about the vertical, like a beam of light.</summary>
    Upright,

    /// <summary>With its top pointing the way it flies, like a spark.</summary>
    AlongFlight,
}
