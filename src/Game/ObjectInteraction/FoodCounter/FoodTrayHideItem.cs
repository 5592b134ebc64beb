namespace ObjectInteraction;

/// <summary>
/// A tray that shows a few of its items and keeps the rest in a hidden pile. The pile is only a number, so a tray of
/// thousands costs no more than a tray of three. The count is saved for each restaurant.
/// </summary>
public sealed class FoodTrayHideItem : BaseTray
{
    private const float LabelRise = .35f;
    private const float LabelScale = .5f;
    private const float LabelTime = 1;

    [Authored] internal Transform[] _posFoods = null!;

    /// <summary>Where items fly to when every slot is taken.</summary>
    [Authored] internal Transform _posHideFood = null!;
    [Authored] internal int _maxFood = 3000;
    [Authored] internal int _default_food_ontray = 1;

    /// <summary>The badge that offers a refill.</summary>
    [Authored] internal SceneObject? _objAds;

    /// <summary>The bottom of the tag with the tray's name, on the rim that faces the cook.</summary>
    [Authored] internal Transform _posTag = null!;

    /// <summary>How many of the items have no object in the scene.</summary>
    private int _stowedCount;
    private bool _isGetData;

    private string SaveKey => SaveKeyOf(_id);

    /// <summary>The saved count of the tray that holds the item, before the restaurant's number is added.</summary>
    internal static string SaveKeyOf(ConsumableDataId id) => $"{GameConstants.KEY_FOOD_TRAY}{id.Kind}{id.SubId}";

    public override Transform? Tag => _posTag;

    public override bool IsAvailableTray() => totalFood < _maxFood;

    public override void AddFoodInTray(SceneObject obj, float speed, Action? doneAction, bool isFromSave)
    {
        // A gift that comes before the counter has started must add to the saved count, not replace it.
        GetData();
        SetTotal(isFromSave ? totalFood : totalFood + 1);

        var item = obj.Transform;
        item.KillTweens();
        item.SetParent(_posFoods.FirstFree() ?? _posHideFood);
        item.LocalScale = Vector3.One;
        item.LocalRotation = Quaternion.Identity;
        item.TweenLocalJump(Vector3.Zero, JumpPower, speed).OnComplete(() =>
        {
            doneAction?.Invoke();
            if (item.Parent == _posHideFood)
            {
                Stow(obj.Get<TrayFood>());
            }

            if (!isFromSave)
            {
                ShowAddedLabel();
            }
        });
    }

    public override void RemoveFoodInTray(SceneObject obj)
    {
        SetTotal(totalFood - 1);
        FillSlotsFromPile();
    }

    public override void GetData()
    {
        if (_isGetData)
        {
            return;
        }

        _isGetData = true;
        totalFood = Math.Clamp(PlayerPrefsSave.GetFoodsOnTray(SaveKey, _default_food_ontray), 0, _maxFood);
        _stowedCount = _id.Kind == ConsumableKind.Beverage ? 0 : totalFood;
        FillSlotsFromPile();
        CheckShowAds();
    }

    private void SetTotal(int total)
    {
        totalFood = total;
        CheckShowAds();
        PlayerPrefsSave.SaveFoodsOnTray(SaveKey, totalFood);
        ShowCountIfAimedAt();
    }

    private void CheckShowAds() =>
        _objAds?.SetActive(totalFood <= 0 && PlayerPrefsSave.IsUnlockItem(_id.SubId.ToString()));

    private void Stow(TrayFood food)
    {
        // A number cannot remember that something was cooked, so such an item waits out of sight instead.
        if (food is Ingredient { StatusCook: not StatusCooking.UnCooking })
        {
            food.Transform.LocalScale = Vector3.Zero;
            return;
        }

        food.originTray = null;
        food.ReturnToPool();
        _stowedCount++;
    }

    private void FillSlotsFromPile()
    {
        while (_posFoods.FirstFree() is { } slot && TakeFromPile() is { } food)
        {
            food.ObjectTransformToTarget(slot);
            food.Transform.LocalRotation = Quaternion.Identity;
            food.Transform.LocalScale = Vector3.One;
            food.originTray = this;
            food.SettleOnCounter();
        }
    }

    private TrayFood? TakeFromPile()
    {
        if (_posHideFood.Occupant<TrayFood>() is { } waiting)
        {
            return waiting;
        }

        if (_stowedCount == 0 || CookingDatabaseAPI.GetConsumable(_id).GetValue().Prefab is not { } prefab)
        {
            return null;
        }

        _stowedCount--;
        return SCR_Pool.GetFreeObject(prefab).Get<TrayFood>();
    }

    private void ShowAddedLabel()
    {
        if (WorldUICurrencyPool.Instance.RentWorldUICurrency().TryValue(out var label))
        {
            label.Transform.Position = _posHideFood.Position + Vector3.UnitY * LabelRise;
            label.Transform.LocalScale = new Vector3(LabelScale);
            label.Initialize(new CurrencyContext(1, CurrencyOperations.Add), LabelTime);
        }
    }
}
