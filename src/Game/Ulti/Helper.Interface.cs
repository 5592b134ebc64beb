using System.Collections;

namespace Ulti;

/// <summary>Between the world, the screen and the canvases. On a screen canvas, a position is its pixel.</summary>
public static partial class Helper
{
    private const int CountingSteps = 5;
    private const float CountingStepSeconds = .15f;

    /// <summary>Whether the finger, or else the mouse pointer, is over a part of the interface.</summary>
    public static bool IsUi => (!Device.IsMobile || Input.Touch is not null) && IsOverUi();

    public static bool IsOverUi() => PointerEvents.HitTest(Input.PointerPosition) is not null;

    public static Vector3 CalculatePositionFromTransformToRectTransform(Canvas canvas, Camera camera, Vector3 world) =>
        canvas.Mode == CanvasMode.Screen ? camera.WorldToScreen(world) : Vector3.Zero;

    public static Vector3 CalculatePositionFromMouseToRectTransform(Canvas canvas) =>
        canvas.Mode == CanvasMode.Screen ? new Vector3(Input.PointerPosition, 0) : Vector3.Zero;

    public static Vector3 CalculatePositionFromRectTransformToTransform(Canvas canvas, Camera camera, Vector3 pixel) =>
        canvas.Mode == CanvasMode.Screen ? camera.ScreenToWorld(pixel) : Vector3.Zero;

    /// <summary>
    /// Where the main camera's ray through the element's position, taken as a pixel, meets its plane.
    /// </summary>
    public static Vector2 GetWorldPositionOfCanvasElement(RectTransform element)
    {
        if (Camera.Main?.ScreenRay(element.Position.XY) is not { } ray)
        {
            return element.Position.XY;
        }

        var approach = Vector3.Dot(ray.Direction, element.Forward);
        var gap = Vector3.Dot(element.Position - ray.Origin, element.Forward);
        return approach == 0 ? Vector2.Zero : ray.At(gap / approach).XY;
    }

    /// <summary>Scrolls a list as far along as the target lies among the content's children.</summary>
    public static void SnapTo(ScrollView scrollView, RectTransform contentPanel, RectTransform target)
    {
        var position = 1 - (target.SiblingIndex + 1f) / contentPanel.ChildCount;
        if (scrollView.Vertical)
        {
            scrollView.VerticalPosition = position;
        }

        if (scrollView.Horizontal)
        {
            scrollView.HorizontalPosition = position;
        }
    }

    /// <summary>A routine that counts a label up by a gain in five beats, from one number to the other.</summary>
    public static IEnumerator AnimText(Label label, int gain, int start, int end)
    {
        for (var step = 1; step < CountingSteps; step++)
        {
            Show(start + step * (gain / CountingSteps));
            yield return GetWait(CountingStepSeconds);
        }

        Show(end);

        void Show(int number)
        {
            label.Text = ConvertNumberToString(number);
            label.Transform.LocalScale = new Vector3(2);
            label.Transform.TweenScale(1, CountingStepSeconds);
        }
    }
}
