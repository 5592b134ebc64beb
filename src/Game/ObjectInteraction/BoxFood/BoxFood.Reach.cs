namespace ObjectInteraction;

/// <summary>
/// A box is taken only by a shopkeeper outside the cooking zone, so one that has come to rest in the kitchen or on the
/// counter would lie there for good, in the cook's way. It hops back out instead.
/// </summary>
public sealed partial class BoxFood
{
    /// <summary>Long enough for a box to come to rest, short enough for the cook to see where it went.</summary>
    private const float RestSeconds = 1;

    /// <summary>A box may rock on the food in the trays for as long as it likes: it has come to rest all the same.</summary>
    private const float RestRadius = .25f;

    private const float HopSeconds = .7f;
    private const float HopHeight = 1.5f;

    private float _outOfReachSeconds;
    private Vector3 _restingAt;

    /// <summary>On its way back out, when no one can aim at it or fetch it.</summary>
    public bool IsPuttingBack { get; private set; }

    /// <summary>Where the box is hopping to, while it is put back.</summary>
    internal Vector3 PutBackPoint { get; private set; }

    /// <summary>
    /// Counts the time the box has lain still where no one may take it, and says when that is enough. A box that a
    /// worker gave up on is no longer free, but it is lying there all the same.
    /// </summary>
    internal bool HasRestedOutOfReach(ReadOnlySpan<Bounds> outOfReach, float deltaTime)
    {
        var position = Transform.Position;
        if (IsGrab || rb.IsKinematic || !IsWithin(outOfReach, position) || IsAboutToBeTaken)
        {
            _outOfReachSeconds = 0;
            return false;
        }

        if (_outOfReachSeconds == 0 || Vector3.Distance(position, _restingAt) > RestRadius)
        {
            (_restingAt, _outOfReachSeconds) = (position, 0);
        }

        _outOfReachSeconds += deltaTime;
        return _outOfReachSeconds >= RestSeconds;
    }

    /// <summary>The shopkeeper is aiming at the box from where it may be taken, as from the end of the counter.</summary>
    private bool IsAboutToBeTaken => CanPlayerCarry && InteractionManager.Instance.Target<BoxFood>() == this;

    /// <summary>Checked every frame for every box, so it is written to allocate nothing.</summary>
    private static bool IsWithin(ReadOnlySpan<Bounds> areas, Vector3 position)
    {
        foreach (var area in areas)
        {
            if (area.Contains(position))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hops, upright, to a point from which the box drops where it can be taken.</summary>
    internal void PutBack(Vector3 point)
    {
        _outOfReachSeconds = 0;
        IsPuttingBack = true;
        PutBackPoint = point;
        isFreeBox = false;
        Freeze();
        Transform.KillTweens();
        Transform.TweenRotate(new Vector3(0, Transform.EulerAngles.Y, 0), HopSeconds);
        Transform.TweenJump(point, HopHeight, HopSeconds).OnComplete(() =>
        {
            IsPuttingBack = false;
            EnableCollider = true;
            rb.IsKinematic = false;
            rb.Velocity = Vector3.Zero;
            SetFree(true);
        });
    }
}
