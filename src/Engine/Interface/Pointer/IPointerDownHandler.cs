namespace SizzleStreet.Engine.Interface;

/// <summary>A component that is told when its element, or a plain graphic inside it, is pressed.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}
