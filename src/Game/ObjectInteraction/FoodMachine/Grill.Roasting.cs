namespace ObjectInteraction;

/// <summary>The roasting minigame: keep the flame thrower on the turntable until the food is done.</summary>
public sealed partial class Grill
{
    /// <summary>How long the flame may be off the food before the roasting starts to drain.</summary>
    private const float DELAY_TIME = .5f;

    /// <summary>
    /// The pad's drag is already a distance for the frame, so it is not scaled by the frame's time again, which would make
    /// the flame follow the finger less the faster the game runs. This keeps the feel it has at 60 frames a second.
    /// </summary>
    private const float PadFrameSeconds = 1 / 60f;
    private const float DrainPerSecond = .3f;
    private const float SecondsPerTurn = 10;
    private const float HandsReturnDelay = 1;
    private const float CookYaw = -90;
    private const float CookPitch = 3.1f;
    private static readonly Vector3 CookPosition = new(-.38f, 0, 1.86f);

    /// <summary>The tint of raw food that is nearly roasted, a little lighter than it looks once it has its marks.</summary>
    private static readonly Color s_browned = new(.78f, .6f, .45f);

    [Authored] internal SceneObject _itemFlameThrower = null!;
    [Authored] internal SceneObject _flame = null!;
    [Authored] internal SceneObject _itemCameraGrill = null!;
    [Authored] internal float moveSpeed = 5;

    /// <summary>The flame thrower's range: X bounds its local height, Y its local depth.</summary>
    [Authored] internal Vector2 minBounds;
    [Authored] internal Vector2 maxBounds;
    [Authored] internal Transform _objRotate = null!;
    [Authored] internal Animator _animatorHand = null!;
    [Authored] internal float _distanceMax = 1;

    private Routine? _disposable;
    private float _timeTempGrill;
    private float _timeDelay;
    private CancellationTokenSource? _soundCts;
    private bool _startFlameThrowing;
    private bool _stopFlameThrowing;
    private Material? _browning;

    public bool IsGrilling { get; private set; }

    private static UIRoastingView UIRoastingView => GameViewsManager.GetView<UIRoastingView>();

    public void EnterGrill()
    {
        if (IsGrilling)
        {
            return;
        }

        if (!IsHasFoodOnMachine())
        {
            Toast.Show(GameConstants.NOTIFICATION_MACHINE_NO_FOOD);
            return;
        }

        PlayerController.cameraHand.SceneObject.SetActive(false);
        UIInput.ShowOrHideUIControl(false);
        SetGrilling(true);
        GameViewsManager.GetView<UIMainView>().Hide();
        UIRoastingView.Show();
        UIRoastingView.ShowTutorial(true);
        _disposable = this.Every(0, Roast);

        _objRotate.Rotation = Quaternion.Identity;
        _objRotate.TweenRotate(new Vector3(0, 360, 0), SecondsPerTurn, RotateMode.FullTurns)
            .Ease(Ease.Linear)
            .LoopForever(LoopMode.Incremental);
        PlayerController.MovePlayerToTarget(CookPosition);
        PlayerController.RotatePlayerToTarget(CookYaw, CookPitch);
        if (TutorialManager.IsTutorialGrill)
        {
            TutorialManager.Instance.HideArrowGrill();
        }
    }

    private void Roast()
    {
        ControlFlameThrower(UIInput.fixedTouchFieldGrill.TouchDist);
        UIRoastingView.UpdateRoasting(_timeTempGrill / GameConstants.TIME_COOK_GRILL);
        Brown(_timeTempGrill / GameConstants.TIME_COOK_GRILL);
        if (_timeTempGrill >= GameConstants.TIME_COOK_GRILL)
        {
            ExitGrill();
        }
    }

    private void ExitGrill()
    {
        Tweens.AfterUnscaled(HandsReturnDelay, () => PlayerController.cameraHand.SceneObject.SetActive(true)).For(this);
        _timeTempGrill = 0;
        _timeDelay = 0;
        FinishFood();

        _disposable?.Stop();
        _flame.SetActive(false);
        SetGrilling(false);
        GameViewsManager.GetView<UIMainView>().Show();
        UIRoastingView.Hide();

        _objRotate.KillTweens();
        _soundCts?.Cancel();
        _startFlameThrowing = false;
        _stopFlameThrowing = false;
        UIInput.ShowOrHideUIControl(true);
        if (TutorialManager.IsTutorialGrill)
        {
            TutorialManager.Instance.ShowArrowGrillPepper();
        }
    }

    /// <summary>Gives the view and the controls to the flame thrower, or back to the player.</summary>
    private void SetGrilling(bool isGrilling)
    {
        IsGrilling = isGrilling;
        _itemCameraGrill.SetActive(isGrilling);
        _itemFlameThrower.SetActive(isGrilling);
        UIInput.fixedTouchFieldGrill.SceneObject.SetActive(isGrilling);
        PlayerController.InputHandler.LockAllMainPlayerInput(isGrilling);
        InteractionManager.EnableDetectObject(!isGrilling);
    }

    private void FinishFood()
    {
        foreach (var slot in _transformsPosFood)
        {
            Log.Debug($"{slot.ChildCount}");
            if (slot.Occupant<Ingredient>() is { } food)
            {
                AnalyticManager.LogSessionEvent("grill_item_complete", new EventParameter("name_item", food.Name));
                food.DoneCooking(StatusCooking.DoneGrill, 0);
            }
        }
    }

    /// <summary>Lets the food on the grill darken as it gathers roasting, until the finish gives it its marks.</summary>
    private void Brown(float done)
    {
        foreach (var slot in _transformsPosFood)
        {
            if (slot.Occupant<Ingredient>() is { StatusCook: StatusCooking.UnCooking } food)
            {
                _browning ??= food._meshRenderer.Material.Copy();
                _browning.Color = Color.Lerp(Color.White, s_browned, done);
                food._meshRenderer.Material = _browning;
            }
        }
    }

    private void ControlFlameThrower(Vector2 direction)
    {
        var isFiring = UIInput.fixedTouchFieldGrill.Pressed;
        _flame.SetActive(isFiring);
        _animatorHand.SetFloat("Fire", isFiring ? 1 : 0);
        UpdateBurningSound(isFiring);

        var thrower = _itemFlameThrower.Transform;
        var at = thrower.LocalPosition;
        var step = direction * (moveSpeed * PadFrameSeconds);
        var aim = Vector2.Clamp(new Vector2(at.Y + step.Y, at.Z + step.X), minBounds, maxBounds);
        thrower.LocalPosition = new Vector3(at.X, aim.X, aim.Y);

        var miss = (thrower.Position - _objRotate.Position) with { X = 0 };
        GatherRoasting(isOnFood: isFiring && miss.Length() <= _distanceMax);
    }

    private void GatherRoasting(bool isOnFood)
    {
        _timeDelay = isOnFood ? 0 : _timeDelay + Time.Delta;
        if (isOnFood)
        {
            UIRoastingView.ShowTutorial(false);
            _timeTempGrill += Time.Delta;
        }
        else if (_timeDelay >= DELAY_TIME)
        {
            UIRoastingView.ShowTutorial(true);
            _timeTempGrill = MathF.Max(_timeTempGrill - DrainPerSecond * Time.Delta, 0);
        }
    }

    /// <summary>The sound is started at most once and stopped at most once in a minigame.</summary>
    private void UpdateBurningSound(bool isFiring)
    {
        if (isFiring && !_startFlameThrowing)
        {
            _startFlameThrowing = true;
            PlaySoundAsync(RenewSoundCts()).Forget();
        }
        else if (!isFiring && !_stopFlameThrowing)
        {
            _stopFlameThrowing = true;
            _soundCts?.Cancel();
        }
    }

    private CancellationToken RenewSoundCts()
    {
        Log.Debug("cancellation token");
        if (_soundCts is not { IsCancellationRequested: false })
        {
            _soundCts?.Dispose();
            _soundCts = new CancellationTokenSource();
        }

        return _soundCts.Token;
    }

    private async Task PlaySoundAsync(CancellationToken token)
    {
        while (_flame.ActiveInHierarchy && !token.IsCancellationRequested)
        {
            // With the sound switched off a play ends at once, so each round also waits for a frame.
            var play = AudioManager.Instance.PlaySoundAsync(AudioConstants.SOUND_FIRE_BURN, token);
            await Wait.Frame(token);
            await play;
        }
    }
}
