/*
 * Shows either a hint about controls or a hand over a given button. ShowTutButton opens the
 * overlay, places the hand and takes its text from the button's ButtonPrompt, while ShowHand runs
 * the endless bobbing. Hide stops the hand and strips the lifted object of its canvas;
 * HideTutorial also switches the hints off. Initialize must come first, because it records where
 * the hand rests.
 */
namespace UI;

/// <summary>The lessons' overlay: hints for looking and walking, and a hand over the button to press next.</summary>
public sealed class UITutorial : BaseView
{
    private const float BobSeconds = 1;

    private static readonly Vector3 s_bob = new(22, -22, 0);

    [Authored] internal SceneObject _panelBlack = null!;

    /// <summary>
    /// An object lifted over the overlay by a canvas of its own, which it loses when the lesson ends.
    /// </summary>
    [Authored] internal SceneObject? objClone;

    [Authored] internal SceneObject _objHand = null!;
    [Authored] internal Transform _handIcon = null!;
    [Authored] internal Label _txtPrompt = null!;
    [Authored] internal CanvasSparkles _particleHand = null!;
    [Authored] internal SceneObject _objTutorialViewCamera = null!;
    [Authored] internal SceneObject _objTutorialControlMovement = null!;

    /// <summary>
    /// The icon's resting place, read once before any tween moves it. Both ends of the bob are
    /// measured from it.
    /// </summary>
    private Vector3 _localPosHand;

    public override void Initialize(CancellationToken propagateCancellationToken)
    {
        base.Initialize(propagateCancellationToken);
        _localPosHand = _handIcon.LocalPosition;
        // Null matches neither hint, so both are switched off.
        ShowOnly(null);
        _objHand.SetActive(false);
    }

    public void ShowTutorialCameraMovement()
    {
        Show();
        ShowOnly(_objTutorialViewCamera);
    }

    public void ShowTutorialControlMovement()
    {
        Show();
        ShowOnly(_objTutorialControlMovement);
    }

    public void ShowTutButton(SceneObject obj)
    {
        Show();
        ShowHand(obj.Transform.Position);
        // A button without a ButtonPrompt gets an empty text, which also clears the one left by
        // the previous lesson.
        _txtPrompt.Text = obj.Find<ButtonPrompt>()?.Text ?? "";
    }

    public void ShowHand(Vector3 pos)
    {
        _objHand.Transform.Position = pos;
        _objHand.SetActive(true);
        _handIcon.KillTweens();
        // The killed tween may have left the icon halfway, so it is put back before the new loop
        // starts.
        _handIcon.LocalPosition = _localPosHand;
        // One round takes two seconds: a second out to (22, -22) from rest, sparkles, a second
        // back, sparkles again.
        Tweens.Sequence()
            .Then(_handIcon.TweenLocalMove(_localPosHand + s_bob, BobSeconds).Ease(Ease.Linear))
            .Then(_particleHand.Play)
            .Then(_handIcon.TweenLocalMove(_localPosHand, BobSeconds).Ease(Ease.Linear))
            .Then(_particleHand.Play)
            .LoopForever()
            .For(_handIcon);
    }

    public void HideTutorial()
    {
        Hide();
        ShowOnly(null);
    }

    public override void Hide()
    {
        // Only the canvas is destroyed, not the object. The reference is then dropped, so a second
        // Hide finds nothing to remove.
        objClone?.Find<Canvas>()?.Destroy();
        objClone = null;
        base.Hide();
        HideHand();
    }

    public void HideHand()
    {
        _objHand.SetActive(false);
        _particleHand.Stop();
        _handIcon.KillTweens();
    }

    private void ShowOnly(SceneObject? hint)
    {
        _panelBlack.SetActive(false);
        _objTutorialViewCamera.SetActive(hint == _objTutorialViewCamera);
        _objTutorialControlMovement.SetActive(hint == _objTutorialControlMovement);
    }
}
