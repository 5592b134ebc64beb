namespace SizzleStreet.Engine.Rendering;

public enum OutlineMode
{
    /// <summary>Round the whole shape, and faintly where something stands in front of it.</summary>
    OutlineAll,
}
