namespace Ulti;

/// <summary>Fits its panel, once, to the part of the screen that no notch covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreated()
    {
        var panel = (RectTransform)Transform;
        panel.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        panel.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
