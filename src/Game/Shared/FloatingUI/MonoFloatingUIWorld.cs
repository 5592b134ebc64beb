namespace Shared;

/// <summary>A reward label in the world: an icon and an amount that pop up, rise and fade.</summary>
public sealed class MonoFloatingUIWorld : Component
{
    [Authored] internal Image _image = null!;
    [Authored] internal Label _labelAmount = null!;
    [Authored] internal MonoFloatingUITween _tween = null!;

    public void Initialize(FloatingUIContext context)
    {
        _image.ShowNative(context.Sprite);
        _labelAmount.Text = $"+{context.Amount}";
        _tween.OnPlayTween(context.TweenContext);
    }

    /// <summary>What a label shows, and how it moves.</summary>
    public readonly record struct FloatingUIContext(
        Sprite? Sprite, int Amount, MonoFloatingUITween.FloatingUITweenContext TweenContext);
}
