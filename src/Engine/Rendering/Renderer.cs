namespace SizzleStreet.Engine.Rendering;

/// <summary>Draws a mesh with a material for each submesh; the last material serves any that are left over.</summary>
public abstract class Renderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material[] Materials { get; set; } = [Material.Default];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.AsSpan(1)];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>For whatever draws the scene to keep its own notes in.</summary>
    public object? DrawState { get; set; }

    public virtual Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal int Slot { get; set; }

    public Material MaterialOf(int submesh) => Materials[Math.Min(submesh, Materials.Length - 1)];

    protected override void OnEnabled() => RenderScene.Current.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Remove(this);
}
