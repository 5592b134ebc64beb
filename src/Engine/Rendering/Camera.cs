namespace SizzleStreet.Engine.Rendering;

/// <summary>A view of the scene along its object's +Z.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws the world.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.Find(static camera => !camera.IsOverlay);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = .1f;

    public float Far { get; set; } = 400;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Draws its layers over the finished world, whatever stands in front of them.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 HalfExtent => new Vector2(Screen.Aspect, 1) * MathF.Tan(FieldOfView * Maths.ToRadians / 2);

    /// <summary>X and Y run from 0 to 1 across the view; Z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var depth = MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z;
        return new Vector3(local.XY / (HalfExtent * depth * 2) + new Vector2(.5f), local.Z);
    }

    /// <summary>X and Y in pixels from the bottom left; Z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + Through(point.XY / Screen.Size) * point.Z;

    public Ray ViewportRay(Vector2 point) => new(Transform.Position, Through(point).Normalized);

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / Screen.Size);

    protected override void OnEnabled() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Cameras.Remove(this);

    private Vector3 Through(Vector2 viewport) =>
        Transform.TransformDirection(new Vector3((viewport * 2 - Vector2.One) * HalfExtent, 1));
}
