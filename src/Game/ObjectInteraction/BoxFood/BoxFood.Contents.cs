namespace ObjectInteraction;

/// <summary>What is in the box. It is saved under the box's name at every change.</summary>
public sealed partial class BoxFood
{
    [Authored] internal Transform[] _transformsPos = null!;

    private readonly Stack<Food> _stackItem = new();

    public ConsumableDataId Id { get; private set; }

    public bool IsEmptyBox => _stackItem.Count == 0;

    /// <summary>Fills a new box with one purchase of an item.</summary>
    public void InitItemInBoxFood(Template prefabItem)
    {
        Id = prefabItem.Prototype.Get<Food>().Id;
        PlayerPrefsSave.SaveConsumableIdBoxFood(Name, Id.Kind, Id.SubId);
        Fill(TryGetRow(out var row) ? Math.Max(row.Amount, 1) : 0);
        PlayerPrefsSave.SaveTotalFoodInBox(Name, _stackItem.Count);

        // The saved position is what marks a box as existing, and the shop no longer counts this one.
        SaveData(null);
        NoteBoxHandled();
    }

    public void GetData()
    {
        Transform.Position = PlayerPrefsSave.GetPosBoxFood(Name);
        Id = PlayerPrefsSave.GetConsumableIdBoxFood(Name, out var kind, out var subId) ? new(kind, subId) : default;
        Fill(PlayerPrefsSave.GetTotalFoodInBox(Name));
        PlayerPrefsSave.SaveTotalFoodInBox(Name, _stackItem.Count);
    }

    public void SaveData(object? obj)
    {
        var position = Transform.Position;
        PlayerPrefsSave.SavePosBoxFood(Name, position.X, position.Y, position.Z);
    }

    /// <summary>Takes the top item out, for the caller to put in a tray. A closed or empty box gives none.</summary>
    public SceneObject? MoveObjectToTray()
    {
        if (!_isOpen)
        {
            UIInput.AnimationForBtnOpenBox();
            return null;
        }

        if (!_stackItem.TryPop(out var item))
        {
            return null;
        }

        PlayerPrefsSave.SaveTotalFoodInBox(Name, _stackItem.Count);
        item.Transform.SetParent(null);
        item.Transform.LocalScale = Vector3.One;
        item.ChangeLayer(isPlayer: false);
        GetMeshObject();
        return item.SceneObject;
    }

    /// <summary>Drinks are poured, not delivered, so a box has a row only for an ingredient or a spice.</summary>
    private bool TryGetRow(out ConsumableData row)
    {
        var entry = CookingDatabaseAPI.GetConsumable(Id);
        row = entry.GetValue();
        return entry.IsValid && Id.Kind != ConsumableKind.Beverage;
    }

    private void Fill(int count)
    {
        var slots = TryGetRow(out var row) ? Math.Min(count, _transformsPos.Length) : 0;
        for (var i = 0; i < slots; i++)
        {
            var item = SCR_Pool.GetFreeObject(row.Prefab).Get<Food>();
            item.ObjectTransformToTarget(_transformsPos[i]);
            item.Transform.LocalRotation = Quaternion.Identity;
            item.Transform.LocalScale = new Vector3(row.ScaleInBox);
            item.ChangeStatusFood(StatusFood.InBox);
            _stackItem.Push(item);
        }

        GetMeshObject();
        rb.IsKinematic = false;
        SetFree(true);
    }

    private void ReturnItemsToPool()
    {
        while (_stackItem.TryPop(out var item))
        {
            item.ReturnToPool();
        }

        GetMeshObject();
    }
}
