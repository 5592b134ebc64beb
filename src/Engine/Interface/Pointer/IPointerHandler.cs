namespace SizzleStreet.Engine.Interface;

/// <summary>
/// A press goes to the nearest element, from the graphic under it upwards, with any of these handlers.
/// </summary>
public interface IPointerHandler;
