namespace SizzleStreet.Engine.Tweening;

/// <summary>How a rotation tween reads the Euler angles it is given.</summary>
public enum RotateMode
{
    /// <summary>As the rotation to end at, reached the shortest way.</summary>
    Shortest,

    /// <summary>As the angles to count up or down to, making every full turn on the way.</summary>
    FullTurns,

    /// <summary>As a turn about the object's own axes, added to its present rotation.</summary>
    AddAboutOwnAxes,
}
