namespace UI;

/// <summary>The iris that closes over a change of restaurant.</summary>
public sealed class UITransition : BaseView
{
    [Authored] internal Transition _transition = null!;

    public void SceneTransition(float timeIn, float timeOut, float timeWait)
    {
        Show();
        _transition.StartTransition(timeIn, timeOut, timeWait);
    }
}
