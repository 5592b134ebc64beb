using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>
/// A space shut in by walls, a floor and a ceiling: to a viewer outside, what stands wholly inside it shows only through
/// its openings, and to a viewer inside, so does what stands wholly beyond its walls. Where none of them lets it be
/// seen, it is not drawn.
/// </summary>
public sealed class Room : Component
{
    /// <summary>The inside, up to the inner faces of the walls.</summary>
    public Bounds Inside { get; set; }

    /// <summary>The holes through the walls, each from the inner face to the outer.</summary>
    public Bounds[] Openings { get; set; } = [];

    /// <summary>How far the walls, the floor and the ceiling reach out from the inside.</summary>
    public float WallThickness { get; set; }

    protected override void OnEnabled() => RenderScene.Current.Rooms.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Rooms.Remove(this);
}

/// <summary>
/// What the walls of rooms hide from one eye. It is worked out afresh for each view, in lists kept from one to the
/// next so that drawing allocates nothing.
/// </summary>
public sealed class RoomSight
{
    /// <summary>Nearer the eye than this, in the view's depth, a corner counts as beside or behind it.</summary>
    private const float Nearest = .01f;

    /// <summary>
    /// The rooms that the eye is outside, with the run of their openings in view; and the room it is in, with the
    /// outer faces of its walls.
    /// </summary>
    private readonly List<(Bounds Inside, Range Openings, bool IsAround)> _shut = [];

    /// <summary>The rectangles (left, bottom, right, top) in clip space that the openings in view cover.</summary>
    private readonly List<Vector4> _openings = [];

    private Matrix4x4 _viewProjection;
    private Vector3 _eye;

    /// <param name="viewProjection">From the world to clip space, with the depth from the eye in w.</param>
    public void Look(IReadOnlyList<Room> rooms, Vector3 eye, in Matrix4x4 viewProjection)
    {
        Begin(eye, viewProjection);
        for (var i = 0; i < rooms.Count; i++)
        {
            Add(rooms[i].Inside, rooms[i].Openings, rooms[i].WallThickness);
        }
    }

    /// <summary>Starts again for another view, with no rooms.</summary>
    public void Begin(Vector3 eye, in Matrix4x4 viewProjection)
    {
        (_eye, _viewProjection) = (eye, viewProjection);
        _shut.Clear();
        _openings.Clear();
    }

    public void Add(in Bounds inside, Bounds[] openings, float wallThickness)
    {
        var isAround = inside.Contains(_eye);
        var first = _openings.Count;
        foreach (var opening in openings)
        {
            if (ScreenRectangle(opening) is { } rectangle && Overlap(rectangle, new Vector4(-1, -1, 1, 1)))
            {
                _openings.Add(rectangle);
            }
        }

        _shut.Add((isAround ? inside.Grown(wallThickness) : inside, first.._openings.Count, isAround));
    }

    /// <summary>
    /// Whether a wall stands between it and the eye wherever it is: it is wholly inside a room that the eye is
    /// outside, or wholly beyond the walls of the room that the eye is in, and no opening shows it. Any line of sight
    /// to it crosses a face of the room, so where it does so the wall has to have a hole.
    /// </summary>
    public bool Hides(in Bounds bounds)
    {
        foreach (var (room, openings, isAround) in _shut)
        {
            var isBeyond = isAround
                ? !Overlap(new Vector4(room.Min.X, room.Min.Z, room.Max.X, room.Max.Z),
                    new Vector4(bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z))
                || bounds.Min.Y > room.Max.Y || bounds.Max.Y < room.Min.Y
                : room.Contains(bounds.Min) && room.Contains(bounds.Max);
            if (!isBeyond)
            {
                continue;
            }

            if (ScreenRectangle(bounds) is not { } rectangle)
            {
                return true;
            }

            foreach (var opening in CollectionsMarshal.AsSpan(_openings)[openings])
            {
                if (Overlap(rectangle, opening))
                {
                    return false;
                }
            }

            return true;
        }

        return false;
    }

    private static bool Overlap(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;

    /// <summary>
    /// The rectangle in clip space that the part of a box in front of the eye covers, and none if it is wholly behind.
    /// Where the box reaches round beside the eye, its edges are cut where they pass the eye, so that a door beside the
    /// viewer only counts for the side of the view that it is on.
    /// </summary>
    private Vector4? ScreenRectangle(in Bounds bounds)
    {
        Span<Vector4> clips = stackalloc Vector4[8];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var behind = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = clips[corner] = Vector4.Transform(new Vector4(point, 1), _viewProjection);
            if (clip.W < Nearest)
            {
                behind++;
                continue;
            }

            var screen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }

        if (behind == 8)
        {
            return null;
        }

        // Each of the twelve edges joins two corners that differ on one axis.
        for (var from = 0; from < 8 && behind > 0; from++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                var (a, b) = (clips[from], clips[from | axis]);
                if ((from & axis) != 0 || (a.W < Nearest) == (b.W < Nearest))
                {
                    continue;
                }

                var cut = Vector4.Lerp(a, b, (Nearest - a.W) / (b.W - a.W));
                var screen = new Vector2(cut.X, cut.Y) / Nearest;
                (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
            }
        }

        return new Vector4(min, max.X, max.Y);
    }
}
