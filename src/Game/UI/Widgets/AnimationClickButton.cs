/*
 * Tweens the button to a smaller scale on press and back on release, provided the button is
 * interactable at that moment. Both targets derive from the scale recorded at creation, so
 * repeated presses do not shrink it further.
 */
namespace UI;

/// <summary>Shrinks its button while it is held down.</summary>
public sealed class AnimationClickButton : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored] internal float scaleOnClick = .95f;
    [Authored] internal float animationDuration = .1f;
    [Authored] internal Ease easeType = Ease.OutBack;

    private Vector3 originalScale;
    private Button button = null!;
    private Tween? currentAnimation;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(originalScale * scaleOnClick);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(originalScale);

    public void KillAnimation() => currentAnimation?.Kill();

    protected override void OnCreated()
    {
        button = Get<Button>();
        originalScale = Transform.LocalScale;
    }

    protected override void OnDisabled()
    {
        KillAnimation();
        // A tween killed halfway would leave the button small when it is enabled again.
        Transform.LocalScale = originalScale;
    }

    private void ScaleTo(Vector3 scale)
    {
        if (button.Interactable)
        {
            // Stops the press tween before the release tween starts, so they do not pull against
            // each other.
            KillAnimation();
            currentAnimation = Transform.TweenScale(scale, animationDuration).Ease(easeType);
        }
    }
}
