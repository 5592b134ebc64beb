namespace UI;

/// <summary>A video offer that drifts across the HUD along a path.</summary>
public sealed class UIBoosterFlyInScreen : Component
{
    [Authored] internal List<Transform> pathPoints = null!;
    [Authored] internal float duration = 1;
    [Authored] internal Ease easeType = Ease.Linear;
    [Authored] internal Button _btnWatchVideo = null!;
    [Authored] internal Image _imgIcon = null!;
    [Authored] internal Label _txtContent = null!;

    private Sequence? pathSequence;

    /// <param name="icon">Without one, the icon stays as it is.</param>
    public void SetEventButton(Action? action, Sprite? icon, string content, float iconSize)
    {
        if (icon is not null)
        {
            _imgIcon.ShowNative(icon);
            _imgIcon.Transform.LocalScale = new Vector3(iconSize, iconSize, 1);
        }

        _txtContent.Text = content;
        _btnWatchVideo.ClearListeners();
        _btnWatchVideo.Clicked += () =>
        {
            action?.Invoke();
            ResetPathAnimation();
        };
    }

    public void StartPathAnimation()
    {
        KillSequence();

        // Read afresh for every flight, because the window may have been resized since the last.
        var pathPositions = pathPoints.ConvertAll(point => point.Position);
        Transform.Position = pathPositions[0];
        pathSequence = Tweens.Sequence().Then(Transform.TweenPath(pathPositions, duration).Ease(easeType));
    }

    public void PausePathAnimation() => pathSequence?.Pause();

    public void ResumePathAnimation() => pathSequence?.Resume();

    /// <summary>Sends a flight that is under way back to its first point, where it waits.</summary>
    public void ResetPathAnimation()
    {
        if (pathSequence is { IsActive: true })
        {
            pathSequence.Restart();
            pathSequence.Pause();
            Transform.Position = pathPoints[0].Position;
        }
    }

    public void KillSequence()
    {
        pathSequence?.Kill();
        pathSequence = null;
    }

    public void KillPathAnimation() => KillSequence();

    protected override void OnDisabled() => ResetPathAnimation();

    protected override void OnDestroyed() => KillSequence();
}
