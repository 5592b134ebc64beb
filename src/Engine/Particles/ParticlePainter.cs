/*
 * Rebuilds each particle from its index, the seed and the effect's age, so nothing is carried from
 * frame to frame. Draw picks the indices that may be alive, and DrawParticle passes one Dice by
 * reference through Fly, Axes and ColorAt before adding a quad. Each roll depends on how many came
 * before it, so the number and order of rolls must not vary with age, or a particle would jump
 * between frames.
 */
namespace SizzleStreet.Engine.Particles;

/// <summary>Works out the living particles of one emitter at one moment, and draws them.</summary>
internal readonly ref struct ParticlePainter(Emitter emitter, Transform place, Transform eye, DrawList list, uint seed)
{
    private const float WanderSpeed = 7;

    private readonly Quaternion _aim = Quaternion.FromTo(Vector3.UnitY, emitter.Direction.Normalized);
    private readonly float _scale = place.WorldScale.Y;

    public void Draw(double effectAge, double stoppedAtAge)
    {
        var time = effectAge - emitter.Delay;
        if (time < 0)
        {
            return;
        }

        for (var i = 0; i < emitter.Burst; i++)
        {
            DrawParticle(i, (float)time, (float)i / emitter.Burst);
        }

        if (emitter.Rate <= 0)
        {
            return;
        }

        // Particle i is born at i / Rate, so only a window of indices can be alive: at Rate 10,
        // Life.Max 2 and time 5 it runs from 30 to 50. Duration or a stop caps its upper end.
        var lastBirth = Math.Min(time, Math.Min(emitter.Duration, stoppedAtAge - emitter.Delay));
        var oldest = (int)Math.Ceiling(Math.Max(0, time - emitter.Life.Max) * emitter.Rate);
        for (var i = oldest; i <= lastBirth * emitter.Rate; i++)
        {
            // The indices follow on from the burst's, so the two kinds do not share dice.
            DrawParticle(emitter.Burst + i, (float)(time - i / (double)emitter.Rate), orbitStart: null);
        }
    }

    /// <summary>
    /// With 3 keys, a life of .75 lies at 1.5: key 1, next 2, share .5. The cap on next lets a
    /// single key serve.
    /// </summary>
    private static (int Key, int Next, float Share) Keys(int count, float life)
    {
        var along = life * (count - 1);
        var key = (int)along;
        return (key, Math.Min(key + 1, count - 1), along - key);
    }

    private static float Sample(float[] curve, float life)
    {
        var (key, next, share) = Keys(curve.Length, life);
        return float.Lerp(curve[key], curve[next], share);
    }

    private void DrawParticle(int index, float age, float? orbitStart)
    {
        var dice = new Dice(seed, index);
        var life = age / dice.Next(emitter.Life);
        if (life is < 0 or >= 1)
        {
            return;
        }

        var (position, velocity) = Fly(ref dice, age, orbitStart);
        var (right, up) = Axes(ref dice, age, velocity);
        var halfWidth = dice.Next(emitter.Size) * Sample(emitter.SizeCurve, life) * _scale / 2;
        var color = ColorAt(ref dice, life);
        list.AddQuad(
            emitter.Picture,
            Rect.Unit,
            Vector3.MoveTowards(position, eye.Position, emitter.Nearer * _scale),
            right * halfWidth,
            up * (halfWidth * emitter.Aspect),
            emitter.Glows ? SpriteVertex.Additive(color) : SpriteVertex.Blended(color));
    }

    private (Vector3 Position, Vector3 Velocity) Fly(ref Dice dice, float age, float? orbitStart)
    {
        var launch = _aim * dice.InCone(emitter.Cone) * dice.Next(emitter.Speed);
        var speedLeft = MathF.Exp(-emitter.Drag * age);
        // The decaying speed summed over the age: drag 2 at age 1 gives about .43. Without drag
        // the formula would divide by zero.
        var travel = emitter.Drag > 0 ? (1 - speedLeft) / emitter.Drag : age;
        var local = emitter.Origin + dice.InUnitSphere() * emitter.Area + launch * travel;

        var (sin, cos) = MathF.SinCos(((orbitStart ?? dice.Next()) + dice.Next(emitter.OrbitSpeed) * age) * MathF.Tau);
        local += new Vector3(cos, 0, sin) * dice.Next(emitter.OrbitRadius);
        if (emitter.Wander > 0)
        {
            var phase = new Vector3(dice.Next(), dice.Next(), dice.Next());
            local += Vector3.Sin(phase * MathF.Tau + (phase + Vector3.One) * (age * WanderSpeed / 2)) * emitter.Wander;
        }

        // Added after the transform, so turning the object does not tilt gravity. Half of fall
        // times age is the distance fallen.
        var fall = Vector3.Down * (emitter.Gravity * age * _scale);
        return (place.TransformPoint(local) + fall * (age / 2), place.TransformVector(launch * speedLeft) + fall);
    }

    private (Vector3 Right, Vector3 Up) Axes(ref Dice dice, float age, Vector3 velocity)
    {
        // A particle flying straight along the view has no direction across it, so it falls
        // through to facing the camera.
        var (right, up) = emitter.Facing switch
        {
            ParticleFacing.Level => (Vector3.Right, Vector3.Forward),
            ParticleFacing.Upright => (eye.Right.Flat.Normalized, Vector3.Up),
            ParticleFacing.AlongFlight when velocity.ProjectOnPlane(eye.Forward).Normalized is var along
                && along != Vector3.Zero => (Vector3.Cross(along, eye.Forward), along),
            _ => (eye.Right, eye.Up),
        };
        var (sin, cos) = MathF.SinCos((dice.Next(emitter.Angle) + dice.Next(emitter.Spin) * age) * Maths.ToRadians);
        // At a tumble of 1 the picture is edge-on at age .5 and mirrored at age 1.
        var width = MathF.Cos(dice.Next(emitter.Tumble) * age * MathF.PI);
        return ((right * cos + up * sin) * width, up * cos - right * sin);
    }

    private Color ColorAt(ref Dice dice, float life)
    {
        var (key, next, share) = Keys(emitter.ColorCurve.Length, life);
        var color = Color.Lerp(emitter.ColorCurve[key], emitter.ColorCurve[next], share)
            * emitter.Tints[(int)(dice.Next() * emitter.Tints.Length)];
        return color.WithAlpha(color.A * Sample(emitter.AlphaCurve, life));
    }
}
