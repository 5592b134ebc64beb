namespace SizzleStreet.Engine.Interface;

/// <summary>The visible part of an element. An element has at most one.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops the pointer, visible or not.</summary>
    public bool RaycastTarget { get; set; }

    protected override void OnEnabled() => Rect.Graphic = this;

    protected override void OnDisabled() => Rect.Graphic = null;

    internal abstract void Draw(CanvasPainter painter);
}
