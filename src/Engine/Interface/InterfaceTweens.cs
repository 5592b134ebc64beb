/*
 * Builds tweens that read and write a property of the component through a pair of lambdas. Each
 * step goes through the property's setter, so its clamping or layout work happens every time.
 */
namespace SizzleStreet.Engine.Interface;

/// <summary>Tweens of interface elements. Each has the component it is called on as its target.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this CanvasGroup self, float end, float duration) =>
        Tweens.To(() => self.Alpha, alpha => self.Alpha = alpha, end, duration).For(self);

    public static Tween TweenAlpha(this Graphic self, float end, float duration) =>
        Tweens.To(() => self.Alpha, alpha => self.Alpha = alpha, end, duration).For(self);

    /// <summary>
    /// FillAmount clamps what it is given, so values beyond 0 to 1 show as empty or full.
    /// </summary>
    public static Tween TweenFill(this Image self, float end, float duration) =>
        Tweens.To(() => self.FillAmount, amount => self.FillAmount = amount, end, duration).For(self);

    /// <summary>
    /// Takes X afresh at each write, so sideways moves made meanwhile are kept.
    /// </summary>
    public static Tween TweenAnchoredY(this RectTransform self, float end, float duration) =>
        Tweens.To(
            () => self.AnchoredPosition.Y,
            y => self.AnchoredPosition = self.AnchoredPosition with { Y = y },
            end,
            duration).For(self);

    /// <summary>
    /// Equals the full size only where the anchors coincide; otherwise it is added to the span
    /// between them.
    /// </summary>
    public static Tween TweenSize(this RectTransform self, Vector2 end, float duration) =>
        Tweens.To(() => self.SizeDelta, size => self.SizeDelta = size, end, duration).For(self);

    public static Tween TweenVerticalPosition(this ScrollView self, float end, float duration) =>
        Tweens.To(() => self.VerticalPosition, position => self.VerticalPosition = position, end, duration).For(self);
}
