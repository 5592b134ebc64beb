namespace ObjectInteraction;

/// <summary>The delivery boxes of the current restaurant, in the order they came.</summary>
public sealed class BoxFoodManager : Component
{
    private readonly FasterList<BoxFood> _boxs = new();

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
}
