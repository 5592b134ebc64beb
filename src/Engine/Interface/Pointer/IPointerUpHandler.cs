namespace SizzleStreet.Engine.Interface;

/// <summary>A component that is told when a press that began on its element ends, wherever that is.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}
