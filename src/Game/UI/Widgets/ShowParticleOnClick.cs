namespace UI;

/// <summary>Shows a short-lived effect when its element is clicked.</summary>
public sealed class ShowParticleOnClick : Component, IPointerClickHandler
{
    private const float LifeSeconds = .5f;

    [Authored] internal Template _effect = null!;

    /// <summary>Where the effect appears, if not at the pointer.</summary>
    [Authored] internal Transform? _transform;

    public void OnPointerClick(PointerEvent pointer)
    {
        var effect = _effect.Instantiate(Transform);
        effect.Transform.Position = new Vector3(_transform?.Position.XY ?? pointer.Position, 0);
        Tweens.AfterUnscaled(LifeSeconds, effect.Destroy).For(effect);
    }
}
