namespace SizzleStreet.Engine.Interface;

/// <summary>Fades or blocks an element together with everything inside it.</summary>
public sealed class CanvasGroup : Element
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, no button inside can be pressed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything inside.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnEnabled() => Rect.Group = this;

    protected override void OnDisabled() => Rect.Group = null;
}
