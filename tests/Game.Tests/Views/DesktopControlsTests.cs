/*
 * Presses keys and clicks through the bot and checks which on-screen buttons respond, depending on
 * which are active and whether the pointer is captured. Tests switch the buttons on themselves
 * with SetActiveButton. Record swaps a button's listeners for one that adds its name to _pressed,
 * so that list gives the order of presses. The last two tests look at the key cap drawn on each
 * button instead.
 */
namespace SizzleStreet.Game.Tests.Views;

public sealed class DesktopControlsTests : ViewTest
{
    private readonly List<string> _pressed = [];

    [Fact]
    public void E_presses_the_first_that_a_finger_could_of_reward_serve_use_and_cook()
    {
        Play();
        var view = Bot.Controls;
        Button[] byPriority = [view.btnServe, view.btnInteraction, view.btnCook];
        Record([view.btnReward, .. byPriority]);
        // All three are active together, so the order of presses shows their priority and not just
        // which was available.
        Array.ForEach(byPriority, button => view.SetActiveButton(button, true));

        view.SetActiveButtonReward(true);
        Bot.Tap(Key.E);
        view.SetActiveButtonReward(false);
        foreach (var button in byPriority)
        {
            // The left click follows the same priority as E. Switching off the button just pressed
            // lets the next one have its turn: Serve, Use, Cook.
            Bot.Tap(Key.MouseLeft);
            view.SetActiveButton(button, false);
        }

        // With all of them off, E must add nothing to the four names.
        Bot.Tap(Key.E);
        Assert.Equal(["Free", "Serve", "Use", "Cook"], _pressed);
    }

    [Fact]
    public void A_weapon_takes_the_click_and_hides_the_buttons_it_displaces()
    {
        Play();
        var view = Bot.Controls;
        Button[] buttons = [view.btnPutOnPlate, view.btnUndo, view.btnThrow, view.btnAttack];
        Record(buttons);
        Array.ForEach(buttons, button => view.SetActiveButton(button, true));

        // While the attack button is on, only the click has an effect, as the buttons for the
        // other keys are hidden.
        Array.ForEach([Key.MouseLeft, Key.F, Key.Z, Key.Q], Bot.Tap);
        view.SetActiveButton(view.btnAttack, false);
        // With the attack button off, the three inputs reach Throw, Plate and Undo in that order.
        Array.ForEach([Key.MouseLeft, Key.MouseRight, Key.Z], Bot.Tap);

        Assert.Equal(["Attack", "Throw", "Plate", "Undo"], _pressed);
    }

    [Fact]
    public void While_the_pointer_is_free_keys_do_nothing_and_the_click_that_takes_it_back_does_nothing_else()
    {
        Play();
        Record(Bot.Controls.btnInteraction);
        Bot.Controls.SetActiveButton(Bot.Controls.btnInteraction, true);
        Assert.True(Input.IsPointerCaptured);

        Bot.Tap(Key.Escape);
        // Use is active here, so only the free pointer keeps this key from pressing it.
        Bot.Tap(Key.E);
        Assert.False(Input.IsPointerCaptured);

        // With the pointer captured, a left click would press Use. This one only captures it, so
        // the list stays empty.
        Bot.ClickAt(Screen.Size / 2);
        Assert.True(Input.IsPointerCaptured);
        Assert.Empty(_pressed);
    }

    [Fact]
    public void With_the_pointer_free_a_click_on_the_attack_button_attacks()
    {
        Play();
        var view = Bot.Controls;
        Record(view.btnAttack);
        view.SetActiveButton(view.btnAttack, true);
        Bot.Wait(.5f);

        Bot.Tap(Key.Tab);
        // A click on a button goes to that button and leaves the pointer free, unlike one in the
        // middle of the screen.
        Bot.ClickAt(((RectTransform)view.btnAttack.Transform).ScreenCenter);
        Assert.False(Input.IsPointerCaptured);
        Assert.Equal(["Attack"], _pressed);
    }

    [Fact]
    public void A_popup_keeps_the_pointer_until_it_is_closed()
    {
        Play();
        var settings = Open<UISetting>(Hud._btnSetting);

        // Neither a click away from the OK button nor Tab may capture the pointer while the popup
        // is open.
        Bot.ClickAt(new Vector2(20, 300));
        Bot.Tap(Key.Tab);
        Assert.False(Input.IsPointerCaptured);

        Bot.Click(settings._btnOK);
        Assert.True(Input.IsPointerCaptured);
    }

    [Fact]
    public void Esc_closes_the_popup_and_gives_the_pointer_back_then_frees_it_again()
    {
        Play();
        var missions = Open<UIAchievement>(Hud._btnAchievement);

        Bot.Tap(Key.Escape);
        // Gives the popup time to close before its state is read.
        Bot.Wait(1);
        Assert.False(missions.IsRunning);
        Assert.True(Input.IsPointerCaptured);

        Bot.Tap(Key.Escape);
        Assert.False(Input.IsPointerCaptured);
    }

    [Fact]
    public void Every_key_on_an_action_button_stands_clear_of_the_other_buttons_and_their_keys()
    {
        Play();
        var view = Bot.Controls;
        Button[] buttons =
            [view.btnInteraction, view.btnPutOnPlate, view.btnThrow, view.btnServe, view.btnCook, view.btnUndo, view.btnJump];
        // Showing all of them at once is the most crowded case.
        Array.ForEach(buttons, button => view.SetActiveButton(button, true));
        Bot.Wait(1);

        // Takes each pair in both orders, because the key of one against the body of the other is
        // a different check each way.
        var faults = from button in buttons
                     from other in buttons
                     where other != button
                     let key = KeyOf(button)
                     where key.Overlaps(other.Rect.ScreenRect) || key.Overlaps(KeyOf(other))
                     select $"{button.Name}'s key touches {other.Name}";
        Assert.Empty(faults);
    }

    [Fact]
    public void Only_the_button_that_E_would_press_shows_E_and_at_rest_the_hand_does()
    {
        Play();
        var view = Bot.Controls;
        Button[] buttons = [view.btnServe, view.btnInteraction, view.btnCook];

        // Waits a few frames so the view can catch up with the change, then names the buttons that
        // show the key. Two at once would give "Serve Use" and fail the comparison.
        string Shown()
        {
            Bot.Wait(.1f);
            return string.Join(" ", buttons.Where(button => button.IsRunning && IsKeyShown(button)).Select(b => b.Name));
        }

        // Nothing has been switched on yet, and Use already shows the key: this is the state at
        // rest.
        Assert.Equal("Use", Shown());
        view.SetActiveButton(view.btnServe, true);
        Assert.Equal("Serve", Shown());
        view.SetActiveButton(view.btnInteraction, true);
        // Use is now active as well, but Serve ranks above it and keeps the key.
        Assert.Equal("Serve", Shown());
        view.SetActiveButton(view.btnServe, false);
        view.SetActiveButton(view.btnCook, true);
        // Use and Cook are both active, and Use comes first.
        Assert.Equal("Use", Shown());
        view.SetActiveButton(view.btnInteraction, false);
        Assert.Equal("Cook", Shown());
        view.SetActiveButton(view.btnCook, false);
        Assert.Equal("Use", Shown());
    }

    private static bool IsKeyShown(Button button) => KeyCap(button).SceneObject.ActiveInHierarchy;

    /// <summary>Hidden or not, since a key that appears later must fit too.</summary>
    private static Rect KeyOf(Button button) => KeyCap(button).ScreenRect;

    /// <summary>
    /// Each button must have exactly one child named Key, hidden or not; otherwise Single throws.
    /// </summary>
    private static RectTransform KeyCap(Button button) =>
        button.SceneObject.FindAllInChildren<RectTransform>(includeInactive: true)
            .Single(rect => rect.SceneObject.Name == "Key");

    private void Record(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            // Without its own listeners a press is only recorded, and the game's response cannot
            // change the buttons in the middle of a test.
            button.ClearListeners();
            button.Clicked += () => _pressed.Add(button.Name);
        }
    }
}
