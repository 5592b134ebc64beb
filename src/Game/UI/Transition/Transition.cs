namespace UI;

/// <summary>The opening of the iris: it shrinks to a point and grows again, on unscaled time.</summary>
public sealed class Transition : Element
{
    private static readonly Vector2 s_wideOpen = new(10000);

    public void StartTransition(float timeIn, float timeOut, float timeWait)
    {
        var iris = Transform.Parent!.SceneObject;
        iris.SetActive(true);
        Rect.KillTweens();
        Rect.SizeDelta = s_wideOpen;
        Tweens.Sequence()
            .Then(Rect.TweenSize(Vector2.Zero, timeIn))
            .ThenWait(timeWait)
            .Then(Rect.TweenSize(s_wideOpen, timeOut))
            .OnComplete(() => iris.SetActive(false))
            .Unscaled()
            .For(Rect);
    }

    protected override void OnDisabled() => Rect.KillTweens();
}
