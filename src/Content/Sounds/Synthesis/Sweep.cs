namespace SizzleStreet.Content.Sounds;

/// <summary>A pitch or a cut-off over the length of a sound: evenly spaced values joined by glides.</summary>
internal readonly struct Sweep(float[] points)
{
    public static implicit operator Sweep(float constant) => new([constant]);

    /// <param name="progress">From 0 at the start of the sound to 1 at its end.</param>
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
