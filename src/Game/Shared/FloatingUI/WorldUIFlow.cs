namespace Shared;

/// <summary>A marker that hangs over a moving character and faces the camera.</summary>
public sealed class WorldUIFlow : Component
{
    private const float Height = 4;
    private const float FadeSeconds = .35f;

    [Authored] internal CanvasGroup canvasGroup = null!;

    private Transform? _parent;

    public bool IsInitialized { get; set; }

    public void Initialize(Transform parent)
    {
        _parent = parent;
        canvasGroup.Alpha = 1;
        Transform.SetParent(null, keepWorldPose: false);
        IsInitialized = true;
    }

    public void Deactive() => canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() => SceneObject.SetActive(false));

    protected override void OnLateUpdate()
    {
        if (!IsInitialized)
        {
            return;
        }

        // No longer its character's child, the marker would otherwise outlive it.
        if (!_parent.IsAlive())
        {
            SceneObject.Destroy();
        }
        else if (Camera.Main is { } camera)
        {
            Transform.SetPose(_parent.Position + Vector3.Up * Height, camera.Transform.Rotation);
        }
    }

    protected override void OnDisabled()
    {
        canvasGroup.KillTweens();
        IsInitialized = false;
    }
}
