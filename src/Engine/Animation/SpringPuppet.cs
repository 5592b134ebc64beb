namespace SizzleStreet.Engine.Animation;

/// <summary>
/// Springs on a humanoid's bones, mixed into its clips: a hit makes the body reel, and the head whips after it.
/// </summary>
public sealed class SpringPuppet : Component
{
    private const float Damping = 5.5f;
    private const float AtRest = 1e-4f;

    private readonly Spring[] _springs =
    [
        new(HumanBone.Hips, stiffness: 150, give: 2.2f),
        new(HumanBone.Spine, stiffness: 110, give: 4.5f),
        new(HumanBone.Head, stiffness: 65, give: 5),
        new(HumanBone.LeftUpperArm, stiffness: 80, give: 9),
        new(HumanBone.RightUpperArm, stiffness: 55, give: 8),
    ];

    private bool _isReeling;

    /// <summary>The animator whose skeleton the springs are on.</summary>
    public required Animator Animator { get; init; }

    /// <summary>How much of the springs shows: 0 for the clips alone, 1 for all.</summary>
    public float MappingWeight { get; set; }

    /// <summary>Knocks the body away from a point in the world.</summary>
    public void Hit(Vector3 from, float strength = 1)
    {
        if (!IsRunning)
        {
            return;
        }

        var body = Animator.Transform;
        var away = body.InverseTransformDirection(body.Position - from) with { Y = 0 };
        var axis =
            Vector3.Cross(Vector3.UnitY, away.LengthSquared() > AtRest ? Vector3.Normalize(away) : -Vector3.UnitZ);
        foreach (var spring in _springs)
        {
            spring.Slot = Animator.Mixer.SlotOf(spring.Bone.ToString());
            spring.Velocity += axis * spring.Give * strength;
        }

        _isReeling = true;
    }

    internal void Bend(Span<BonePose> pose)
    {
        if (!_isReeling)
        {
            return;
        }

        foreach (var spring in _springs)
        {
            if (spring.Slot >= 0 && spring.Angle.Length() is > AtRest and var radians)
            {
                var bend = Quaternion.CreateFromAxisAngle(spring.Angle / radians, radians * MappingWeight);
                pose[spring.Slot] = pose[spring.Slot] with { Turn = bend * pose[spring.Slot].Turn };
            }
        }
    }

    protected override void OnEnabled() => Animator.Mixer.Puppet = this;

    protected override void OnUpdate()
    {
        if (!_isReeling)
        {
            return;
        }

        _isReeling = false;
        foreach (var spring in _springs)
        {
            _isReeling |= spring.Swing(Time.Delta);
        }
    }

    protected override void OnDisabled()
    {
        _isReeling = false;
        foreach (var spring in _springs)
        {
            spring.Angle = spring.Velocity = Vector3.Zero;
        }
    }

    /// <summary>One bone's bend, as an axis whose length is the angle in radians.</summary>
    private sealed class Spring(HumanBone bone, float stiffness, float give)
    {
        private const float LongestStep = 1 / 120f;

        public HumanBone Bone => bone;

        /// <summary>The radians a second that a hit of strength 1 adds.</summary>
        public float Give => give;

        public int Slot { get; set; }

        public Vector3 Angle { get; set; }

        public Vector3 Velocity { get; set; }

        /// <returns>Whether it is still moving.</returns>
        public bool Swing(float seconds)
        {
            for (; seconds > 0; seconds -= LongestStep)
            {
                var step = MathF.Min(seconds, LongestStep);
                Velocity -= (Angle * stiffness + Velocity * Damping) * step;
                Angle += Velocity * step;
            }

            return Angle.LengthSquared() * stiffness + Velocity.LengthSquared() > AtRest;
        }
    }
}
