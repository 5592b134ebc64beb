namespace SizzleStreet.Engine.Rendering;

/// <summary>Draws a line round everything that is rendered at and below its object.</summary>
public sealed class Outline : Component
{
    public OutlineMode Mode { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In half pixels of a screen 1080 high.</summary>
    public float Width { get; set; } = 4;

    protected override void OnEnabled() => RenderScene.Current.Outlines.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Outlines.Remove(this);
}
