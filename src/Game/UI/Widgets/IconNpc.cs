namespace UI;

/// <summary>A bubble over a character that shows another icon each time it comes into view.</summary>
public sealed class IconNpc : Component
{
    [Authored] internal CustomerOrderWorldUIComponent _customerOrderWorldUIComponent = null!;
    [Authored] internal Sprite[] _spritesRd = null!;
    [Authored] internal Image _imgIcon = null!;
    [Authored] internal Transform _transformFollow = null!;

    protected override void OnStarted()
    {
        _customerOrderWorldUIComponent.InitializeComponent(_transformFollow, Vector3.Zero, true);
        PickIcon();
        _customerOrderWorldUIComponent.OnShow += PickIcon;
    }

    protected override void OnUpdate() => _customerOrderWorldUIComponent.UpdateComponent();

    private void PickIcon() => _imgIcon.ShowNative(Rng.Pick(_spritesRd));
}
