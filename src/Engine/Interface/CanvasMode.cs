namespace SizzleStreet.Engine.Interface;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the world, filling the screen. The world positions of its elements are pixels.</summary>
    Screen,

    /// <summary>In the scene, at its own transform, read by looking along its +Z. It takes no pointer events.</summary>
    World,
}
