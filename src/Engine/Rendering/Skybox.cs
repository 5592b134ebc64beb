namespace SizzleStreet.Engine.Rendering;

/// <summary>A turning sky that fades from one set of faces to another. Without faces it has the fog's colour.</summary>
public sealed record Skybox
{
    public SkyFaces? Faces { get; set; }

    public SkyFaces? NextFaces { get; set; }

    /// <summary>0 shows <see cref="Faces"/>, 1 shows <see cref="NextFaces"/>.</summary>
    public float Blend { get; set; }

    /// <summary>About the vertical, in degrees.</summary>
    public float Rotation { get; set; }
}
