namespace SizzleStreet.Engine.Animation;

/// <summary>A curve, and what it drives on one object of a timeline.</summary>
/// <param name="Target">The name of an object below the player, or empty for the player's own.</param>
/// <param name="Bind">Given that object once, returns how to show a value of the curve on it.</param>
public sealed record TimelineTrack(string Target, KeyCurve Curve, Func<Transform, Action<float>> Bind)
{
    /// <summary>Scales the object evenly.</summary>
    public static TimelineTrack Scale(string target, KeyCurve scale) =>
        new(target, scale, transform => value => transform.LocalScale = new Vector3(value));

    /// <summary>Turns the object about one of its own axes.</summary>
    public static TimelineTrack Turn(string target, Vector3 axis, KeyCurve degrees) => new(target, degrees, transform =>
    {
        var home = transform.LocalRotation;
        return value =>
            transform.LocalRotation = home * Quaternion.CreateFromAxisAngle(axis, value * Maths.ToRadians);
    });

    /// <summary>Drives any number of a component, such as a group's alpha.</summary>
    public static TimelineTrack Of<T>(string target, KeyCurve curve, Action<T, float> show)
        where T : Component => new(target, curve, transform =>
    {
        var component = transform.Get<T>();
        return value => show(component, value);
    });
}
