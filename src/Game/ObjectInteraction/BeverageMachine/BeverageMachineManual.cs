/*
 * Starts the base class's filling when the button is pressed, if the stand is free. The button's
 * movement is only for show, and the filling doesn't wait for it.
 */
namespace ObjectInteraction;

/// <summary>A drink machine that fills a cup when its button is pressed.</summary>
public sealed class BeverageMachineManual : BeverageMachine
{
    private const float ButtonTravel = .04f;
    private const float ButtonTime = .2f;

    [Authored] internal Transform _transformButton = null!;

    private float _originalPosition;

    public override void OnHoverIn() => UIInput.SetActiveButton(UIInput.btnInteraction, true);

    public override void OnHoverOut() => UIInput.SetActiveButton(UIInput.btnInteraction, false);

    public override void OnInteract()
    {
        // The flag is set as soon as filling starts, which covers the time before the cup stands
        // on the machine.
        if (IsCanRefill && !isIgnoreInteract)
        {
            StartRefill();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _originalPosition = _transformButton.LocalPosition.X;
    }

    private void StartRefill()
    {
        _transformButton.TweenLocalMoveX(_originalPosition - ButtonTravel, ButtonTime)
            .Ease(Ease.InOutSine)
            .OnComplete(() => _transformButton.TweenLocalMoveX(_originalPosition, ButtonTime).Ease(Ease.InOutSine));
        // No delay before the cup, and since isAutoFill stays false, the next one needs another
        // press.
        StartFill(0);
    }
}
