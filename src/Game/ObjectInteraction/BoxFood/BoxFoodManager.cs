namespace ObjectInteraction;

/// <summary>The delivery boxes of the current restaurant, in the order they came.</summary>
public sealed class BoxFoodManager : Component
{
    /// <summary>Room for a box to drop onto one already lying there.</summary>
    private const float StackedHeight = 1;

    private const float Footprint = 1.4f;

    /// <summary>As the shop sends them out, so that a crowd of boxes never lands in a heap at once.</summary>
    private const float PutBackInterval = .5f;

    private readonly FasterList<BoxFood> _boxs = new();

    /// <summary>Where a box lies beyond the reach of anyone allowed to take it: the cooking zone and the counter.</summary>
    [Authored] internal Bounds[] _outOfReach = [];

    /// <summary>A line just outside the kitchen, at the height from which a box put back drops onto it.</summary>
    [Authored] internal Bounds _putBackPlace;

    /// <summary>Where deliveries land, for the boxes that find no room beside the kitchen.</summary>
    [Authored] internal Vector3[] _overflowPlaces = [];

    private float _nextPutBack;
    private int _overflowed;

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
            if (box.HasRestedOutOfReach(_outOfReach, Time.Delta) && Time.Now >= _nextPutBack)
            {
                box.PutBack(DropPointFor(box));
                _nextPutBack = Time.Now + PutBackInterval;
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

    /// <summary>
    /// Above the nearest spot beside the kitchen where at most one box lies, so that boxes pile up rather than push
    /// each other about, or else where deliveries land.
    /// </summary>
    private Vector3 DropPointFor(BoxFood box)
    {
        var nearest = Vector3.Clamp(box.Transform.Position, _putBackPlace.Min, _putBackPlace.Max);
        var (from, to) = (_putBackPlace.Min, _putBackPlace.Max);
        var spots = Math.Max(1, (int)(Vector3.Distance(from, to) / Footprint) + 1);
        foreach (var spot in Enumerable.Range(0, spots)
            .Select(i => Vector3.Lerp(from, to, spots == 1 ? 0 : i / (spots - 1f)))
            .OrderBy(spot => (spot - nearest).Flat.Length()))
        {
            var top = TopOfPileAt(spot, box);
            if (top < spot.Y)
            {
                return spot with { Y = MathF.Max(spot.Y, top + StackedHeight) };
            }
        }

        return _overflowPlaces.Length > 0 ? _overflowPlaces[_overflowed++ % _overflowPlaces.Length] : nearest;
    }

    /// <summary>The height of the highest box lying at a spot, or of one on its way there.</summary>
    private float TopOfPileAt(Vector3 spot, BoxFood coming)
    {
        var top = float.MinValue;
        foreach (var other in _boxs)
        {
            var position = other.IsPuttingBack ? other.PutBackPoint : other.Transform.Position;
            if (other != coming && !other.IsGrab && (position - spot).Flat.Length() < Footprint)
            {
                top = MathF.Max(top, position.Y);
            }
        }

        return top;
    }
}
