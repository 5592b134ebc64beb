namespace UI;

/// <summary>The loading animation as a view of the game scene.</summary>
public sealed class UILoading : BaseView
{
    [Authored] internal LoadingAnimation _animation = null!;

    public override void Show()
    {
        base.Show();
        _animation.StartLoading();
    }

    public override void Hide()
    {
        base.Hide();
        _animation.Cleanup();
    }
}
