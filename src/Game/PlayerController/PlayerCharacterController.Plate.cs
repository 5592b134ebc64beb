using static Ulti.GameConstants;

namespace PlayerController;

// The plate in the left hand.
public sealed partial class PlayerCharacterController
{
    private const float PlateFetchDepth = 2;
    private const float PlateFetchSeconds = .3f;
    private const float PlateFetchWait = .5f;
    private const float PlateJoltSeconds = .3f;

    private static readonly Vector3 s_plateJolt = new(0, .1f, 0);

    [Authored] public Transform tfHandLeftFollow = null!;
    [Authored] internal Transform _tfHandLeft = null!;
    [Authored] internal SceneObject _plate = null!;
    [Authored] internal Template plateManagerPrefab = null!;

    private Vector3 _localPositionHandLeft;

    /// <summary>None before the first visit to the kitchen, and for a moment after each serving.</summary>
    public PlateManager? CurrentPlateManager { get; private set; }

    public bool IsPlateActive => _plate.ActiveSelf;

    // A plate on its way to a customer is no longer the hand's to raise, lower or clear.
    private bool IsServingPlate => CurrentPlateManager is { isMoveToCustomer: true };

    public void PutFoodOnPlate()
    {
        if (_grabbableObject is { } carried)
        {
            HideCarryButtons();
            HandOverDuring(KEY_ANIMATION_HAND_PUT_ON_PLATE, carried, ActionPutFoodOnPlate);
        }
    }

    /// <summary>Without a plate the food stays in the hand while one is fetched.</summary>
    public void ActionPutFoodOnPlate()
    {
        if (StatusPlayer != StatusPlayer.Cook)
        {
            ReleaseObject();
        }
        else if (CurrentPlateManager is null)
        {
            CheckAndCreatePlateManager();
        }
        else
        {
            StatusHand = StatusHandPlayer.Free;
            CurrentPlateManager.AddFood(_grabbableObject as Food);
            _grabbableObject = null;
        }
    }

    public void FromTrayToPlate(Food food)
    {
        if (CurrentPlateManager is not null)
        {
            CurrentPlateManager.AddFood(food);
            InputView.SetActiveButton(InputView.btnPutOnPlate, false);
        }
    }

    public void SetHandLeftToIdle()
    {
        SetAnimationHand(LeftHand, KEY_ANIMATION_HAND_IDLE);
        _plate.SetActive(false);
    }

    public void SpawnNewPlateOnHand()
    {
        // Stepping back into the kitchen between two plates asks for one twice.
        if (CurrentPlateManager is null)
        {
            var plate = SCR_Pool.GetFreeObject(plateManagerPrefab);
            plate.Transform.SetParent(_plate.Transform);
            plate.Transform.LocalPosition = Vector3.Zero;
            plate.Transform.LocalRotation = Quaternion.Identity;
            CurrentPlateManager = plate.Find<PlateManager>();
            if (CurrentPlateManager is null)
            {
                Log.Error("PlateManager component not found on plateManagerObj");
            }
        }

        ShowPlateWhileCooking();
    }

    /// <summary>Dips the left hand out of sight, does <paramref name="action"/> there, and brings it back.</summary>
    public void RenewPlateOnHand(Action action, float timeWaitRenewPlate)
    {
        var restHeight = _localPositionHandLeft.Y;
        _tfHandLeft.KillTweens();
        _tfHandLeft.LocalPosition = _localPositionHandLeft;
        _tfHandLeft.TweenLocalMoveY(restHeight - PlateFetchDepth, PlateFetchSeconds).Ease(Ease.Linear)
            .OnComplete(() => Tweens.AfterUnscaled(timeWaitRenewPlate, Rise).For(this));

        void Rise()
        {
            action();
            _tfHandLeft.TweenLocalMoveY(restHeight, PlateFetchSeconds).Ease(Ease.Linear).OnComplete(JoltPlate);
        }
    }

    private void JoltPlate()
    {
        var holder = _plate.Transform;
        holder.KillTweens();
        holder.LocalPosition = holder.LocalPosition with { Y = 0 };
        holder.PunchPosition(s_plateJolt, PlateJoltSeconds, 1, 3);
    }

    private void RaisePlate()
    {
        if (IsServingPlate)
        {
            return;
        }

        if (CurrentPlateManager is not { isHasFoodOnPlate: true })
        {
            SetAnimationHand(LeftHand, KEY_ANIMATION_HAND_GRAB);
        }

        _plate.SetActive(true);
        CheckAndCreatePlateManager();
    }

    private void PutEmptyPlateAway()
    {
        if (!IsServingPlate && CurrentPlateManager is not { isHasFoodOnPlate: true } && _grabbableObject is not BoxFood)
        {
            CurrentPlateManager?.ClearAllFoodOnPlate();
            SetHandLeftToIdle();
        }

        if (!IsPlateActive)
        {
            InputView.SetActiveButton(InputView.btnPutOnPlate, false);
        }
    }

    private void CheckAndCreatePlateManager()
    {
        if (CurrentPlateManager is null)
        {
            RenewPlateOnHand(SpawnNewPlateOnHand, PlateFetchWait);
        }
        else if (!CurrentPlateManager.isHasFoodOnPlate)
        {
            _plate.SetActive(false);
            RenewPlateOnHand(ShowPlateWhileCooking, PlateFetchWait);
        }
    }

    private void ShowPlateWhileCooking() =>
        _plate.SetActive(StatusPlayer == StatusPlayer.Cook || CurrentPlateManager is { isHasFoodOnPlate: true });

    private void OnServeCustomerComplete(object? payload)
    {
        Log.Debug("remove currentPlateManager");
        CurrentPlateManager = null;
        if (StatusPlayer != StatusPlayer.Cook)
        {
            SetHandLeftToIdle();
        }
    }
}
