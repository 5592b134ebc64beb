namespace SizzleStreet.Engine.Interface;

/// <summary>A component that is told when a press begins and ends on its element.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}
