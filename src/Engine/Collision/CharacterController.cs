namespace SizzleStreet.Engine.Collision;

/// <summary>
/// An upright capsule that goes where it is told as far as the solids allow: it slides along walls, rides up slopes
/// and kerbs, and shoves loose things aside.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostSlides = 4;
    private const float ShortestMove = 1e-5f;
    private const float ShoveSpeed = 4;

    /// <summary>The gap kept from every surface, so that the next cast does not start inside it.</summary>
    public float SkinWidth { get; set; } = .02f;

    /// <summary>The steepest slope that can be walked up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest edge that can be walked over, however steep it is.</summary>
    public float StepHeight { get; set; } = .3f;

    /// <summary>Whether a move first frees the capsule from anything it has ended up inside.</summary>
    public bool RecoversFromOverlap { get; set; }

    public bool IsWalkable(Vector3 normal) => Vector3.Angle(normal, Vector3.Up) <= SlopeLimit;

    public void Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return;
        }

        var start = CurrentVolume;
        var end = Slide(RecoversFromOverlap ? Slide(start, WayOut(start)) : start, motion);
        if (end.Center != start.Center)
        {
            Transform.Position += end.Center - start.Center;
            ShoveLooseThings(end, motion);
        }
    }

    private LayerMask Obstacles => Physics.LayersMeeting(SceneObject.Layer);

    private Volume Slide(Volume capsule, Vector3 motion)
    {
        var rest = motion;
        for (var slide = 0; slide < MostSlides && rest.Length() > ShortestMove; slide++)
        {
            var direction = Vector3.Normalize(rest);
            if (!Physics.Sweep(capsule, rest + direction * SkinWidth, Obstacles, out var hit))
            {
                return capsule.MovedBy(rest);
            }

            var closing = -Vector3.Dot(hit.Normal, direction);
            var advance = direction * Math.Clamp(hit.Distance - SkinWidth / closing, 0, rest.Length());
            capsule = capsule.MovedBy(advance);
            rest = Deflect(rest - advance, hit, capsule.Bounds.Min.Y);
            if (Vector3.Dot(rest, motion) <= 0)
            {
                break;
            }
        }

        return capsule;
    }

    /// <summary>What is left of a motion after meeting a surface.</summary>
    private Vector3 Deflect(Vector3 motion, RayHit hit, float feet)
    {
        if (IsWalkable(hit.Normal))
        {
            // The ground bears the weight: only the sideways part goes on, so nobody creeps down a slope.
            return (motion with { Y = MathF.Max(motion.Y, 0) }).ProjectOnPlane(hit.Normal);
        }

        var sliding = motion.ProjectOnPlane(hit.Normal);
        var climbs = hit.Normal.Y > 0 && sliding.Y > MathF.Max(motion.Y, 0);
        var isKerb = hit.Collider.Volume.Bounds.Max.Y - feet <= StepHeight;
        return climbs && !isKerb ? motion.ProjectOnPlane(hit.Normal.Flat.Normalized) : sliding;
    }

    /// <summary>The move that restores the skin. It is slid like any other, so it never leads through a wall.</summary>
    private Vector3 WayOut(Volume capsule)
    {
        var way = Vector3.Zero;
        var obstacles = Obstacles;
        foreach (var other in Scene.Near(capsule.Bounds.Grown(SkinWidth), ColliderKinds.Solids))
        {
            if (other.StopsCharacters && obstacles.Includes(other.SceneObject.Layer))
            {
                var gap = capsule.MovedBy(way).GapTo(other.Volume, out var away);
                way += gap < SkinWidth / 2 ? away * (SkinWidth - gap) : Vector3.Zero;
            }
        }

        return way;
    }

    /// <summary>Gives speed instead of moving them, so that nothing can be pressed through a wall.</summary>
    private void ShoveLooseThings(Volume capsule, Vector3 motion)
    {
        foreach (var other in Scene.Near(capsule.Bounds, ColliderKinds.Solids))
        {
            var aside = (other.Volume.Center - capsule.Center).Flat;
            if (other.Body is { IsKinematic: false } body && Vector3.Dot(aside, motion) > ShortestMove
                && capsule.Overlaps(other.Volume))
            {
                aside = Vector3.Normalize(aside);
                body.Velocity += aside * MathF.Max(0, ShoveSpeed - Vector3.Dot(body.Velocity, aside));
            }
        }
    }
}
