namespace ObjectInteraction;

/// <summary>One unit of something on the menu. Units are pooled, never destroyed.</summary>
public class Food : GrabbableObject
{
    [Authored] internal ConsumableDataId _id;
    [Authored] public bool isSpecialFood;
    [Authored] internal SceneObject? _particleFx;

    public ConsumableDataId Id => _id;

    public StatusFood StatusFood { get; private set; }

    protected bool IsPlayerCooking => PlayerController.StatusPlayer == StatusPlayer.Cook;

    /// <summary>Whether the item may be taken, given that it stands on the counter and the player is cooking.</summary>
    protected virtual bool IsReadyOnCounter => true;

    public void ChangeStatusFood(StatusFood status)
    {
        StatusFood = status;
        _particleFx?.SetActive(status != StatusFood.InBox);
    }

    /// <summary>Holds the item still on the counter, where it can be aimed at only from the cooking zone.</summary>
    public void SettleOnCounter()
    {
        ChangeStatusFood(StatusFood.OnFoodCounter);
        rb.IsKinematic = true;
        EnableCollider = IsPlayerCooking;
    }

    public virtual void PutOnPlate()
    {
    }

    public virtual void FromTrayToPlate()
    {
    }

    public override void OnHoverIn() => ShowInteractionButton(true);

    public override void OnHoverOut() => ShowInteractionButton(false);

    public override void OnInteract() => PlayerController.GrabObject(SceneObject);

    public override void OnTapToSelect() => OnInteract();

    public override void OnGrab()
    {
        base.OnGrab();
        ChangeStatusFood(StatusFood.InHand);

        var item = _id.SubId.ToString();
        PlayerPrefsSave.SetSpendItem(item, 1);
        AnalyticManager.LogEvent(
            "pylon_spend_item",
            new("item_id", item),
            new("volume", "1"),
            new("position", "grab"),
            new("total", PlayerPrefsSave.GetSpendItem(item)));
    }

    public override void OnDrop()
    {
        base.OnDrop();
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Slots may show their food smaller than it is, so it takes its new place's scale on the way.</summary>
    public override void ObjectMoveToTarget(Transform target, Vector3 newPos, bool isBounce, Action? actionDone = null)
    {
        base.ObjectMoveToTarget(target, newPos, isBounce, actionDone);
        Transform.TweenScale(1, GameConstants.TIME_OBJECT_MOVE / 2);
    }

    protected override void OnEnabled()
    {
        Freeze();
        this.RegisterListener(EventID.OnChangeMap, OnChangeMap);
        this.RegisterListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        this.RemoveListener(EventID.OnChangeMap, OnChangeMap);
        this.RemoveListener(EventID.OnChangeStatusPlayer, OnChangeStatusPlayer);
    }

    private void OnChangeMap(object? payload)
    {
        if (Transform.Parent is null)
        {
            SceneObject.SetActive(false);
        }
    }

    private void OnChangeStatusPlayer(object? status)
    {
        // A dropped spice keeps its last status, and would fall through the floor without its collider.
        if (StatusFood == StatusFood.OnFoodCounter && IsReadyOnCounter && rb.IsKinematic)
        {
            EnableCollider = status is StatusPlayer.Cook;
        }
    }

    private void ShowInteractionButton(bool isShown)
    {
        if (PlayerController._grabbableObject is not Weapon)
        {
            UIInput.SetActiveButton(UIInput.btnInteraction, isShown);
        }
    }
}
