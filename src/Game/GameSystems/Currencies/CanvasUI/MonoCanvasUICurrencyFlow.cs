namespace GameSystems.Currencies;

/// <summary>
/// Scatters coin or gem icons and flies them into their counter. It is only show: the balance is not touched.
/// </summary>
public sealed class MonoCanvasUICurrencyFlow : Component
{
    private const float BurstRadius = 150;
    private const float BurstSeconds = .2f;
    private const float FlightSeconds = .35f;
    private const float LaunchInterval = .1f;

    [Authored] internal RectTransform _poolParent = null!;
    [Authored] internal RectTransform _rectTransform = null!;
    [Authored] internal RectTransform _gemRect = null!;

    /// <summary>The icons, by <see cref="CurrencyType"/>.</summary>
    [Authored] internal Template[] _sources = null!;

    /// <summary>Launches the icons from a place, or from the canvas's centre. It ends when the last is off.</summary>
    public async Task Rent(CurrencyType type, int count, Transform? start = null)
    {
        var counter = type == CurrencyType.Soft_Currency ? _rectTransform : _gemRect;
        var destination = counter.Position.WithZ(0);
        for (var i = 0; i < count && Get(type).TryValue(out var icon); i++)
        {
            if (start is null)
            {
                icon.RectTransform.AnchoredPosition = Vector2.Zero;
            }
            else
            {
                icon.Transform.Position = start.Position;
            }

            var scattered = new Vector3(icon.Transform.Position.XY.RandomPositionInCircle(BurstRadius), 0);
            _ = icon.Transform.TweenMove(scattered, BurstSeconds).Ease(Ease.InQuad)
                .OnComplete(() => icon.Transform.TweenMove(destination, FlightSeconds).OnComplete(icon.OnHide));
            await Wait.Seconds(LaunchInterval, DestroyToken);
        }
    }

    public Option<MonoCanvasUICurrency> Get(CurrencyType type)
    {
        var copy = _sources[(int)type].Instantiate(_poolParent);
        if (!copy.TryGet(out MonoCanvasUICurrency? icon))
        {
            copy.Destroy();
        }

        return icon;
    }
}
