namespace SizzleStreet.Engine.Interface;

/// <summary>A component that follows a held pointer. It takes over a press that began on a button inside it.</summary>
public interface IPointerDragHandler : IPointerHandler
{
    void OnPointerDrag(PointerEvent pointer);
}
