namespace SizzleStreet.Engine;

/// <summary>
/// An object's place in the hierarchy and in space. The world pose is worked out when it is asked for.
/// </summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    /// <summary>
    /// The world pose changed, here or above. Raised once, and again only after the pose has been read. A listener
    /// should make a note and read the pose later.
    /// </summary>
    public event Action? Moved;

    /// <summary>Differs from an earlier reading if the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return field;
        }

        private set;
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above, which is exact unless a turned child has a stretched parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Forward = point - Position;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>Along an axis that is scaled to nothing the result is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(_localRotation.Inverted * (inParent - LocalPosition), _localScale, Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Marks the world pose of this transform and all below it as out of date.</summary>
    protected void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
        {
            child.Invalidate();
        }
    }

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (!value.Equals(part))
        {
            part = value;
            Invalidate();
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback)
    {
        const float Nothing = 1e-6f;
        return Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new Vector3(Nothing)), fallback, value / by);
    }

    private void Refresh()
    {
        if (_isStale)
        {
            Recompute();
        }
    }

    private void Recompute()
    {
        var local = Matrix4x4.Compose(LocalPosition, _localRotation, _localScale);
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _isStale = false;
        Version++;
    }
}
