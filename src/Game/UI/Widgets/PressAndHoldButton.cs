/*
 * Starts a routine on press that invokes the button repeatedly after an initial wait. Release and
 * disabling both end it through LetGo, which also restores the scale.
 */
using System.Collections;

namespace UI;

/// <summary>Presses its button again and again for as long as it is held.</summary>
public sealed class PressAndHoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored] internal float holdDuration = .5f;
    [Authored] internal float repeatRate = .1f;
    [Authored] internal bool useVisualFeedback = true;
    [Authored] internal float scaleWhileHolding = .95f;

    private Button button = null!;
    private bool isHolding;
    private Vector3 originalScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (button.Interactable)
        {
            SetHolding(true);
            StartRoutine(Repeat());
        }
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnCreated()
    {
        button = Get<Button>();
        originalScale = Transform.LocalScale;
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        // Makes a second call harmless, such as a disabling that follows a release.
        if (isHolding)
        {
            SetHolding(false);
            StopAllRoutines();
        }
    }

    private void SetHolding(bool isHeld)
    {
        isHolding = isHeld;
        if (useVisualFeedback)
        {
            Transform.LocalScale = originalScale * (isHeld ? scaleWhileHolding : 1);
        }
    }

    private IEnumerator Repeat()
    {
        // With the defaults, holding for 0.75 seconds presses at about 0.5, 0.6 and 0.7. Letting
        // go before 0.5 causes no press from here.
        yield return Wait.Seconds(holdDuration);
        // Checked before every press, because the press itself may make the button
        // non-interactable, which ends the repetition.
        while (isHolding && button.Interactable)
        {
            button.Invoke();
            yield return Wait.Seconds(repeatRate);
        }
    }
}
