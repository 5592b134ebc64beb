namespace SizzleStreet.Engine.Tweening;

/// <summary>How a tween speeds up and slows down. <c>In</c> starts gently, <c>Out</c> ends gently.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
}
