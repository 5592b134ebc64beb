/*
 * Sets up a scene with one canvas and gives derived tests short ways to fill it, work the mouse
 * and read back what is drawn. The constructor builds the canvas, so Root is ready before a test
 * body runs. Add hangs elements under a parent, Stroke feeds the mouse and steps the world, and
 * DrawOverlay runs one more step and returns the overlay's vertices.
 */
namespace SizzleStreet.Engine.Tests.Interface;

/// <summary>A test with an unscaled screen canvas of 1280 by 720, and a mouse.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest() =>
        Root = Scenes.Active.Add(new SceneObject("Canvas", new RectTransform()).With(new Canvas()))
            .Get<RectTransform>();

    protected RectTransform Root { get; }

    protected InputDevices Mouse => World.Get<InputDevices>();

    protected static RectTransform Add(Transform parent, float width, float height, params Component[] components)
    {
        var rect = new RectTransform { SizeDelta = new Vector2(width, height) };
        _ = new SceneObject("Element", rect).With(components);
        // Without keeping the world pose, the local placement stays as it was made instead of
        // being worked out anew against the parent.
        rect.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    protected static Button AddButton(Transform parent, Action onClick)
    {
        var button = Add(parent, 100, 50, new Image { RaycastTarget = true }, new Button()).Get<Button>();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        // The button goes down before the first point is set, but no step runs in between, so the
        // press is seen at that point.
        Mouse.SetKey(Key.MouseLeft, down: true);
        foreach (var point in points)
        {
            Mouse.SetPointer(point);
            Step();
        }

        Mouse.SetKey(Key.MouseLeft, down: false);
        Step();
    }

    protected SpriteVertex[] DrawOverlay(float seconds = 0)
    {
        World.Step(seconds, () => { });
        return RenderScene.Current.Overlay.Vertices.ToArray();
    }
}
