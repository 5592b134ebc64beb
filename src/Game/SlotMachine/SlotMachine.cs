/*
 * Runs one spin of the slot machine, from the rewarded video to the payout. The offer's callback
 * calls StartSpin, which dips the handle, starts each wheel after its own delay, waits for them
 * all and then calls ProcessRewards. The wheels' tasks append their results to _rewards, which is
 * cleared as a spin begins and read by the payout. OnStarted has to run before a spin, as it
 * records the handle's resting height and gives the wheels their speed and ease.
 */
using System.Buffers;

namespace SlotMachines;

/// <summary>A three-wheel slot machine that spins once for a video. Every wheel pays, and matches pay extra.</summary>
public sealed partial class SlotMachine : VideoOfferObject
{
    private const float HandleDip = .1f;
    private const float HandleDownSeconds = .5f;
    private const float HandleUpSeconds = .3f;
    private const int FirstWheelMilliseconds = 500;
    private const int NextWheelMilliseconds = 200;

    [Authored] internal float _spinSpeed = 20;
    [Authored] internal Ease _spinEase = Ease.OutQuad;
    [Authored] internal SlotMachineLightTween _lightTween = null!;
    [Authored] internal Transform _tfHandle = null!;
    [Authored] internal SceneObject _objAds = null!;
    [Authored] internal CircleSlotMachine[] _circleSlotMachines = null!;

    private readonly ArrayPool<Task> _arrayTaskPool = ArrayPool<Task>.Shared;
    private readonly List<SlotMachineReward> _rewards = [];
    private bool _isSpinning;
    private float _originY;

    public override void OnInteractAds() => AdManager.OfferReward(AdPlacement.SlotMachine, () =>
    {
        StartSpin().Forget();
        UIInput.SetActiveButtonReward(false);
    });

    internal async Task StartSpin()
    {
        if (_isSpinning)
        {
            return;
        }

        SetSpinning(true);
        _rewards.Clear();
        var wheels = _arrayTaskPool.Rent(_circleSlotMachines.Length);
        try
        {
            await _tfHandle.TweenLocalMoveY(_originY - HandleDip, HandleDownSeconds).Ease(Ease.Linear);
            await _tfHandle.TweenLocalMoveY(_originY, HandleUpSeconds).Ease(Ease.Linear);
            for (var i = 0; i < _circleSlotMachines.Length; i++)
            {
                wheels[i] = BeginSpinSingleMachine(_circleSlotMachines[i], i, NextWheelMilliseconds);
            }

            AudioManager.Play(AudioConstants.SOUND_SLOT_MACHINE_PAYOUT);
            // A rented array may be longer than asked for, and a null task in its spare slots
            // would make WhenAll throw, so only the filled part is awaited.
            await Task.WhenAll(wheels.AsSpan(0, _circleSlotMachines.Length));
            ProcessRewards();
        }
        finally
        {
            // This also runs when a step above throws, so a failed spin doesn't leave the machine
            // locked. Clearing keeps the shared pool from holding on to finished tasks.
            _arrayTaskPool.Return(wheels, clearArray: true);
            SetSpinning(false);
        }
    }

    protected override void OnStarted()
    {
        _originY = _tfHandle.LocalPosition.Y;
        Array.ForEach(_circleSlotMachines, wheel => wheel.SetUpSpin(_spinSpeed, _spinEase));
    }

    private void SetSpinning(bool isSpinning)
    {
        _isSpinning = isIgnoreInteract = isSpinning;
        _objAds.SetActive(!isSpinning);
        _lightTween.TimeDelay = isSpinning ? SlotMachineLightTween.SpinningDelay : SlotMachineLightTween.IdleDelay;
    }

    // Each wheel starts later and turns further than the one before, so the results come in in wheel order.
    private async Task BeginSpinSingleMachine(CircleSlotMachine wheel, int index, int multiTimeWait)
    {
        // The waits are .5, .7 and .9 seconds for wheels 0, 1 and 2. Dividing by a float keeps the
        // fraction, which whole numbers would drop to 0.
        await Wait.Seconds((index * multiTimeWait + FirstWheelMilliseconds) / 1000f, DestroyToken);
        // Turns the wheel's callback into something to await, so the result is added only once the
        // wheel has stopped. A wheel that is still turning ignores SpinWheel and would leave this
        // waiting, hence the _isSpinning check in StartSpin.
        var stopped = new TaskCompletionSource<SlotMachineReward>();
        wheel.SpinWheel(index, stopped.SetResult);
        _rewards.Add(await stopped.Task);
    }
}
