namespace SizzleStreet.Engine.Interface;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMode
{
    /// <summary>From the left. A sliced sprite keeps its right end.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
