namespace ObjectInteraction;

/// <summary>The delivery boxes of the current restaurant, in the order they came.</summary>
public sealed class BoxFoodManager : Component
{
    /// <summary>Room for a box to drop onto one already lying there.</summary>
    private const float StackedHeight = 1;

    private const float Footprint = 1.4f;

    private readonly FasterList<BoxFood> _boxs = new();

    /// <summary>Where a box lies beyond the reach of anyone allowed to take it: the cooking zone and the counter.</summary>
    [Authored] internal Bounds[] _outOfReach = [];

    /// <summary>Just outside the kitchen. A box put back drops from the point of this that lies nearest to it.</summary>
    [Authored] internal Bounds _putBackPlace;

    public int BoxCount => _boxs.Count;

    public static FasterList<BoxFood> GetBoxList() => FasterListPool<BoxFood>.Get();

    public static void Release(FasterList<BoxFood> boxes) => FasterListPool<BoxFood>.Release(boxes);

    public void AddBoxFood(BoxFood? box)
    {
        if (box.IsAlive())
        {
            _boxs.Add(box);
        }
    }

    public void RemoveBoxFood(BoxFood box)
    {
        _boxs.Remove(box);
        Log.Debug($"RemoveBoxFood: {_boxs.Count}");
    }

    public void RemoveAllBoxFood()
    {
        foreach (var box in _boxs)
        {
            box.ReturnToPool();
        }

        _boxs.Clear();
    }

    protected override void OnUpdate()
    {
        foreach (var box in _boxs)
        {
            if (box.HasRestedOutOfReach(_outOfReach, Time.Delta))
            {
                box.PutBack(DropPointFor(box));
            }
        }
    }

    public Option<BoxFood> FindBoxFoodToStaff()
    {
        foreach (var box in _boxs)
        {
            if (box.isFreeBox)
            {
                return box;
            }
        }

        return default;
    }

    /// <summary>Above whatever boxes already lie there, so that they pile up rather than push each other about.</summary>
    private Vector3 DropPointFor(BoxFood box)
    {
        var point = Vector3.Clamp(box.Transform.Position, _putBackPlace.Min, _putBackPlace.Max);
        foreach (var other in _boxs)
        {
            var position = other.IsPuttingBack ? other.PutBackPoint : other.Transform.Position;
            if (other != box && !other.IsGrab && (position - point).Flat.Length() < Footprint)
            {
                point.Y = MathF.Max(point.Y, position.Y + StackedHeight);
            }
        }

        return point;
    }
}
