namespace UI;

/// <summary>The dark of the iris: an image that is drawn only outside its mask.</summary>
public sealed class MaskedTransition : Image
{
    [Authored] internal RectTransform _mask = null!;

    protected override void OnCreated() => Cutout = _mask;
}
