namespace SizzleStreet.Content.Kit.Posing;

/// <summary>Drags a weight on a spring along a motion, which is what gives a cartoon its overshoot.</summary>
internal static class FollowThrough
{
    private const float Stiffness = 620;
    private const float Damping = 17;
    private const int Substeps = 4;

    public static Vector3[] Of(Vector3[] motion, float secondsApart, bool loops)
    {
        var followed = new Vector3[motion.Length];
        var (position, velocity) = (motion[0], Vector3.Zero);
        var step = secondsApart / Substeps;

        // A loop goes round twice, so that it starts with the swing it ends with.
        for (var lap = loops ? 2 : 1; lap > 0; lap--)
        {
            followed[0] = position;
            for (var frame = 1; frame < motion.Length; frame++)
            {
                for (var i = 0; i < Substeps; i++)
                {
                    velocity += ((motion[frame] - position) * Stiffness - velocity * Damping) * step;
                    position += velocity * step;
                }

                followed[frame] = position;
            }
        }

        return followed;
    }
}
