namespace SizzleStreet.Content.Characters;

/// <summary>The shape of everybody's head, and where things go on it.</summary>
internal static class Skull
{
    public const float EyeX = .235f;
    public const float EyeY = 2.655f;
    public const float BrowY = 2.895f;
    public const float NoseY = 2.49f;
    public const float MouthY = 2.33f;
    public const float EyeRadius = .155f;
    public const float EyeYaw = 19;

    public static readonly Vector3 Centre = new(0, 2.6f, 0);
    public static readonly Vector3 Radii = new(.62f, .57f, .56f);

    /// <summary>An eye is a ball squeezed to this shape, so that its lid and pupil can simply turn within it.</summary>
    public static readonly Vector3 EyeShape = new(1, 1.14f, .55f);

    public static Vector3 EyeCentre => OnFace(EyeX, EyeY, -.015f);

    /// <summary>The point of the skin in a direction from the middle, or a little way above it.</summary>
    /// <param name="around">Degrees from the nose towards the right ear.</param>
    /// <param name="down">Degrees from the crown towards the chin.</param>
    public static Vector3 At(float around, float down, float lift = 0)
    {
        var (side, front) = float.SinCosPi(around / 180);
        var (spread, up) = float.SinCosPi(down / 180);
        var jowls = Jowls(up);
        return Centre + new Vector3(side * spread * jowls, up, front * spread * jowls) * (Radii + new Vector3(lift));
    }

    /// <summary>The point of the face straight in front of (x, y), or a little way off it.</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0)
    {
        var up = (y - Centre.Y) / Radii.Y;
        var ring = MathF.Sqrt(MathF.Max(1 - up * up, 0)) * Jowls(up);
        var across = x / Radii.X;
        return new Vector3(x, y, Radii.Z * MathF.Sqrt(MathF.Max(ring * ring - across * across, 0)) + lift);
    }

    /// <summary>Lays a model that is drawn about the origin, facing +Z, onto the face.</summary>
    public static Model Pasted(this Model drawing, float x, float y, float lift = .008f) =>
        drawing.Deform(p => OnFace(p.X + x, p.Y + y, p.Z + lift));

    /// <summary>The cheeks are fuller than the brow.</summary>
    private static float Jowls(float up) => up < 0 ? 1 + .2f * up * up : 1;
}
