namespace PlayerController;

/// <summary>
/// The shopkeeper. This file holds the status and the frame's order; the body, the hands and the plate each have
/// their own.
/// </summary>
public sealed partial class PlayerCharacterController : SingletonBehaviour<PlayerCharacterController>
{
    private const float MapChangeDelay = 1;

    [Authored] public Transform PlayerCamera = null!;
    [Authored] public Transform cameraHand = null!;
    [Authored] public Transform posArrowForTut = null!;

    private CharacterController m_Controller = null!;

    public PlayerInputHandler InputHandler { get; private set; } = null!;

    public StatusPlayer StatusPlayer { get; private set; }

    private static UIInputView InputView => GameViewsManager.GetView<UIInputView>();

    public void ChangeStatusPlayer(StatusPlayer status)
    {
        StatusPlayer = status;
        EventDispatcher.Instance.PostEvent(EventID.OnChangeStatusPlayer, status);
        if (status != StatusPlayer.Cook)
        {
            PutEmptyPlateAway();
            return;
        }

        RaisePlate();
        if (_grabbableObject is Food)
        {
            InputView.SetActiveButton(InputView.btnPutOnPlate, true);
        }
        else if (_grabbableObject is BoxFood)
        {
            ReleaseObject();
        }
    }

    public void EnterCook()
    {
        if (StatusPlayer == StatusPlayer.Free)
        {
            ChangeStatusPlayer(StatusPlayer.Cook);
        }
    }

    public void OutCook()
    {
        ChangeStatusPlayer(StatusPlayer.Free);
        FreeMove();
    }

    protected override void OnCreated()
    {
        // The singleton's slot is left for the first caller of Instance to fill.
    }

    protected override void OnEnabled()
    {
        this.RegisterListener(EventID.OnChangeMap, OnChangeMap);
        this.RegisterListener(EventID.OnServeCustomerComplete, OnServeCustomerComplete);
    }

    protected override void OnDisabled()
    {
        this.RemoveListener(EventID.OnChangeMap, OnChangeMap);
        this.RemoveListener(EventID.OnServeCustomerComplete, OnServeCustomerComplete);
    }

    protected override void OnStarted()
    {
        InputHandler = Get<PlayerInputHandler>();
        m_Controller = Get<CharacterController>();
        m_Controller.RecoversFromOverlap = true;
        _localPositionHandLeft = _tfHandLeft.LocalPosition;
        SetCrouchingState(crouched: false, ignoreObstructions: true);
        UpdateCharacterHeight(force: true);
    }

    protected override void OnUpdate()
    {
        var wasGrounded = IsGrounded;
        HasJumpedThisFrame = false;
        GroundCheck();
        if (IsGrounded && !wasGrounded)
        {
            AudioManager.Play(AudioConstants.LAND);
        }

        if (InputHandler.GetCrouchInputDown())
        {
            SetCrouchingState(!IsCrouching, ignoreObstructions: false);
        }

        UpdateCharacterHeight(force: false);
        Look();
        HandleCharacterMovement();
    }

    // After the animators, so that what is carried never trails the hand by a frame.
    protected override void OnLateUpdate() => ObjectMoveFollowHand();

    private void OnChangeMap(object? payload)
    {
        // The food on the plate is from the restaurant being left, and goes back to its pools on arrival. Undone
        // meanwhile, it would drop into this one, which has no tray for it, and lie about in the passage.
        InputView.SetActiveButton(InputView.btnUndo, false);
        Tweens.AfterUnscaled(MapChangeDelay, ArriveInRestaurant).For(this);
    }

    private void ArriveInRestaurant()
    {
        var spawnPoint = MapManager.Instance.GetCurrentMap().spawnPointPlayer;
        MovePlayerToTarget(spawnPoint);

        // Keeping the heading of the passage would open the iris on a wall.
        Transform.Rotation = spawnPoint.Rotation;
        SetHandLeftToIdle();
        ChangeStatusPlayer(StatusPlayer.Free);
        InputView.ResetButtonPositions();
        CurrentPlateManager?.ClearPlateForChangeMap();
        OfferCarriedObject();
    }
}
