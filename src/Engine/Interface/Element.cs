namespace SizzleStreet.Engine.Interface;

/// <summary>A component of an object that has a <see cref="RectTransform"/>.</summary>
public abstract class Element : Component
{
    public RectTransform Rect => (RectTransform)Transform;
}
