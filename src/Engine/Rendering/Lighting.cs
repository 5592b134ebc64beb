namespace SizzleStreet.Engine.Rendering;

/// <summary>The light, sky and fog of a world.</summary>
public sealed class Lighting
{
    public static Lighting Current => World.Current.Get<Lighting>();

    public Light? Sun { get; internal set; }

    public AmbientProbe Probe { get; set; } = AmbientProbe.Neutral;

    public float AmbientIntensity { get; set; } = 1;

    public float ReflectionIntensity { get; set; } = 1;

    public Skybox Skybox { get; set; } = new();

    public Lightmap? Lightmap { get; set; }

    /// <summary>
    /// Distance always hazes from <see cref="FogStart"/> to <see cref="FogEnd"/>; this adds the density.
    /// </summary>
    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(.78f, .89f, 1);

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 400;

    public float FogDensity { get; set; }
}
