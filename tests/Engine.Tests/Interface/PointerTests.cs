/*
 * Checks which strokes of the pointer reach a button, a scrolling list or a joystick. Stroke
 * presses at its first point and lets go at its last, with a step for each point, and the tests
 * then read the click count or the control's own values. New elements land in the middle of the
 * canvas, which is why s_centre hits them without any placing.
 */
namespace SizzleStreet.Engine.Tests.Interface;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 s_centre = new(640, 360);

    private int _clicks;

    /// <summary>
    /// Each name switches on exactly one obstacle in the test below, where the other settings keep
    /// the values that let a press through.
    /// </summary>
    public static TheoryData<string> Obstacles => ["covered", "scaled away", "blocked", "locked", "masked", "off"];

    [Fact]
    public void A_click_begins_and_ends_on_the_button()
    {
        AddButton(Root, () => _clicks++);

        // The first stroke begins on the button and ends in the corner, the second does the
        // reverse. Neither may count, whereas the third moves 30 to the side and stays within the
        // button's half width of 50.
        Stroke(s_centre, Vector2.Zero);
        Stroke(Vector2.Zero, s_centre);
        Assert.Equal(0, _clicks);

        Stroke(s_centre, s_centre + new Vector2(30, 0));
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_key_presses_exactly_what_a_finger_can(string obstacle)
    {
        var group = new CanvasGroup { Alpha = 0 };
        var holder = Add(Root, 0, 0, group);
        var button = AddButton(holder, () => _clicks++);
        // Shows that the button can be pressed while no obstacle is there, even at an alpha of 0.
        // This is the one click counted at the end.
        Assert.True(button.TryPress());

        // Added after the holder, so it lies over the button, but it stops the pointer only as a
        // raycast target.
        Add(Root, 200, 200, new Image { RaycastTarget = obstacle == "covered" });
        holder.LocalScale = new Vector3(obstacle == "scaled away" ? 0 : 1);
        // The holder has no size, so as a mask it leaves nothing of the button to hit.
        holder.MasksChildren = obstacle == "masked";
        group.BlocksRaycasts = obstacle != "blocked";
        group.Interactable = obstacle != "locked";
        button.Interactable = obstacle != "off";
        Stroke(s_centre);

        Assert.False(button.TryPress());
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_captured_pointer_clicks_nothing()
    {
        AddButton(Root, () => _clicks++);
        // The pointer already rests on the button for a step before it is captured, so a hover
        // left over from then must not lead to a click.
        Mouse.SetPointer(s_centre);
        Step();
        Input.IsPointerCaptured = true;

        Stroke(s_centre);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_the_list_to_its_end_instead()
    {
        var view = new ScrollView();
        var content = view.Content = Add(Add(Root, 100, 100, view), 100, 300);
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        var button = AddButton(content, () => _clicks++);
        // Puts the button under the pointer, so the drag starts on it and the list has to take the
        // stroke away from it.
        button.Rect.Position = new Vector3(s_centre, 0);

        Stroke(s_centre, s_centre + new Vector2(0, 100));
        // The content overhangs the view by 300 - 100 = 200 and is dragged by 100. It has not
        // reached the end at 0 yet and gets there only by moving on after the release.
        Assert.InRange(view.VerticalPosition, .1f, .5f);
        Run(2);

        Assert.Equal(0, view.VerticalPosition);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void The_joystick_tilts_from_where_the_finger_landed_and_springs_back()
    {
        var stick = new Joystick();
        var area = Add(Root, 600, 600);
        stick.Base = Add(area, 200, 200);
        stick.Handle = Add(stick.Base, 50, 50);
        area.SceneObject.With(new Image { RaycastTarget = true }, stick);

        Mouse.SetPointer(new Vector2(500, 300));
        Mouse.SetKey(Key.MouseLeft, down: true);
        Step();
        // The area reaches up to 360 + 300 = 660, so the finger has left it and still steers. It
        // moved 400 straight up, far past the stick's rim, and the reading stops at 1.
        Mouse.SetPointer(new Vector2(500, 700));
        Step();
        Assert.Equal((0, 1), (stick.Horizontal, stick.Vertical));

        Mouse.SetKey(Key.MouseLeft, down: false);
        Step();
        Assert.Equal((0, 0), (stick.Horizontal, stick.Vertical));
    }
}
