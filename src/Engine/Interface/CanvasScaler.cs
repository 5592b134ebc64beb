namespace SizzleStreet.Engine.Interface;

/// <summary>Scales a screen canvas so that what was laid out for one resolution suits every other.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 Reference { get; init; } = new(1920, 1080);

    /// <summary>The canvas never has less room than this, whatever is matched, so that nothing is cut off.</summary>
    public Vector2 LeastRoom { get; init; } = new(1600, 1080);

    /// <summary>0 keeps the reference's width, 1 its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Get<Canvas>().Fit();
            }
        }
    } = 1;

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = screen / Reference;
        var most = screen / LeastRoom;
        var matched = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        return MathF.Min(matched, MathF.Min(most.X, most.Y));
    }
}
