namespace GameSystems.Currencies;

/// <summary>One coin or gem on its way into the HUD's counter.</summary>
public sealed class MonoCanvasUICurrency : Component, ICanvasUICurrency
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public CanvasGroup CanvasGroup => field ??= this.GetOrAddComponent<CanvasGroup>();

    public void OnHide() => SceneObject.Destroy();
}
