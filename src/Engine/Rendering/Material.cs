namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// How a surface looks, on top of its vertices' own colour and gloss. A shared material is never changed:
/// change a <see cref="Copy"/>.
/// </summary>
public sealed class Material(string name)
{
    public static Material Default { get; } = new("Default");

    public string Name => name;

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>
    /// Laid over the surface by its alpha, projected along the mesh's own axes, so it needs no UVs. What shows any
    /// light of its own (<see cref="Vertex.Unlit"/>) stays bare.
    /// </summary>
    public Texture? Coating { get; init; }

    /// <summary>The coating's repeats to a unit of the mesh.</summary>
    public float CoatingScale { get; init; } = 1;

    /// <summary>Added to the lit colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Added to the vertices' gloss, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Blended by alpha, and drawn after all that is opaque. Casts no shadow.</summary>
    public bool IsTransparent { get; init; }

    public bool IsUnlit { get; init; }

    public bool IsDoubleSided { get; init; }

    public Material Copy() => (Material)MemberwiseClone();

    public override string ToString() => name;
}
