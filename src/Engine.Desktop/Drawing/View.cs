namespace SizzleStreet.Engine.Desktop.Drawing;

/// <summary>What a camera or the sun sees. Here alone the left-handed world meets OpenGL's clip space.</summary>
internal readonly struct View
{
    /// <summary>
    /// Anything whose radius is a smaller part of its distance covers a pixel or two, and is left out.
    /// </summary>
    private const float SmallestSeen = .004f;

    private readonly Planes _planes;
    private readonly float _smallest;
    private readonly float _pixelsPerMetre;
    private readonly bool _isParallel;
    private readonly RoomSight? _rooms;

    private View(
        Vector3 eye, Quaternion rotation, Matrix4x4 projection, LayerMask layers, float smallest, float pixelsPerMetre)
        : this()
    {
        Eye = eye;
        Layers = layers;
        _smallest = smallest;
        _pixelsPerMetre = pixelsPerMetre;
        _isParallel = smallest == 0;
        Matrix = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * projection;
        var columns = Matrix4x4.Transpose(Matrix);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = columns.W + columns.GetRow(axis);
            _planes[axis * 2 + 1] = columns.W - columns.GetRow(axis);
        }
    }

    public Vector3 Eye { get; }

    public LayerMask Layers { get; }

    public Matrix4x4 Matrix { get; }

    public static View Of(Camera camera)
    {
        var (half, near, far) = (camera.HalfExtent, camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / half.X,
            M22 = 1 / half.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        var transform = camera.Transform;
        var pixelsPerMetre = Screen.Height / 2 / half.Y;
        return new View(
            transform.Position, transform.Rotation, projection, camera.CullingMask, SmallestSeen, pixelsPerMetre);
    }

    private View(in View view, RoomSight rooms)
    {
        this = view;
        _rooms = rooms;
    }

    /// <summary>The same view, which leaves out what the walls of rooms hide from the eye.</summary>
    public View Outside(IReadOnlyList<Room> rooms, RoomSight sight)
    {
        sight.Look(rooms, Eye, Matrix);
        return new View(this, sight);
    }

    /// <param name="pixels">Across the target, which <paramref name="extents"/> span twice.</param>
    public static View Parallel(Vector3 center, Quaternion rotation, Vector3 extents, LayerMask layers, int pixels) =>
        new(center, rotation, Matrix4x4.CreateScale(Vector3.One / extents), layers, 0, pixels / 2 / extents.X);

    public bool Sees(in Bounds bounds) => IsInFrame(bounds) && _rooms?.Hides(bounds) != true;

    private bool IsInFrame(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    public bool CanMakeOut(float radius, float distance) => radius > distance * _smallest;

    /// <summary>How many pixels a metre covers at a distance.</summary>
    public float PixelsPerMetreAt(float distance) =>
        _isParallel ? _pixelsPerMetre : _pixelsPerMetre / MathF.Max(distance, .1f);

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
