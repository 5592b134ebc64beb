namespace GameSystems.Currencies;

/// <summary>A signed amount that pops up in the world, drifts away and is gone.</summary>
public sealed class WorldUICurrency : Component
{
    private const float PopSeconds = .25f;
    private const float Rise = .75f;
    private const float Sink = 1;

    [Authored] internal Label _labelAmount = null!;

    /// <summary>Starts the label, once its caller has placed and scaled it.</summary>
    public void Initialize(CurrencyContext context, float duration)
    {
        _labelAmount.Text = $"{CurrencyContext.AsOperation(context.Operations)} {context.Amount}";
        _labelAmount.Color = CurrencyContext.AsTextColor(context.Operations);

        var scale = Transform.LocalScale;
        var height = Transform.Position.Y + (context.Operations == CurrencyOperations.Add ? Rise : -Sink);
        Transform.LocalScale = Vector3.Zero;
        Tweens.Sequence()
            .Then(Transform.TweenScale(scale, PopSeconds))
            .With(Transform.TweenMoveY(height, duration).Ease(Ease.InBack))
            .OnComplete(SceneObject.Destroy);
    }
}
