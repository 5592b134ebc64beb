/*
 * Tests single widgets in a bare world, without a game session or a bot. Stage puts an element on
 * a canvas, Run steps the world by hundredths of a second, and the assertions look at the widget
 * between runs. Timings are therefore in simulated seconds, not real ones.
 */
using SizzleStreet.Content.Screens;

namespace SizzleStreet.Game.Tests.Views;

public sealed class WidgetTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(.45f, 1)]
    [InlineData(.85f, 5)]
    public void Holding_a_button_repeats_it_after_half_a_second(float seconds, int presses)
    {
        var count = 0;
        Stage(Ui.Button("More", Theme.Go, 100, 100).With(new PressAndHoldButton())).Get<Button>().Clicked += () =>
            count++;
        var mouse = _world.Get<InputDevices>();
        mouse.SetPointer(Screen.Size / 2);

        mouse.SetKey(Key.MouseLeft, down: true);
        // A hold of .45 ends before repeating begins and counts once; .85 leaves about .35 seconds
        // of repeats, for five in all.
        Run(seconds);
        mouse.SetKey(Key.MouseLeft, down: false);
        // A further second with the key up would show any repeat that outlived the release.
        Run(1);

        Assert.Equal(presses, count);
    }

    [Fact]
    public void The_iris_closes_waits_and_opens_even_while_game_time_stands_still()
    {
        var opening = new Transition();
        var iris = Stage(Ui.Layer("Iris").Holding(Ui.Box("Opening").With(opening)));
        Time.Scale = 0;

        // The three durations add up to 2 seconds: at 1.4 the iris is still shut, and at 2.1 it
        // has gone.
        opening.StartTransition(.5f, .5f, 1);
        Run(1.4f);
        Assert.Equal((Vector2.Zero, true), (opening.Rect.SizeDelta, iris.ActiveSelf));

        Run(.7f);
        Assert.False(iris.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_transition_can_be_awaited_or_skipped(bool isInstant)
    {
        var page =
            new MonoPageTransitionDirector { showOperationOptions = new(Ui.PopIn), _zeroShowDuration = isInstant };
        Stage(Ui.Box("Page").With(page));
        page.OnBeforeTransition();

        var shown = page.OnShowAsync();
        // An instant page is done before any step has run; otherwise the task is pending and the
        // scale is not yet one.
        Assert.Equal((isInstant, isInstant), (shown.IsCompleted, page.Transform.LocalScale == Vector3.One));

        Run(Ui.PopIn.Duration + .1f);
        Assert.Equal((true, Vector3.One), (shown.IsCompletedSuccessfully, page.Transform.LocalScale));
    }

    [Fact]
    public void A_floating_reward_rises_and_then_rests_unseen_where_it_began()
    {
        var label = Scenes.Active.Add(FloatingLabels.Reward().At(y: 2)).Get<MonoFloatingUIWorld>();

        // Starts at height 2, stands at 3 by .85 seconds, and at 1.05, just past its Duration of
        // 1, is back at 2 with no size.
        label.Initialize(new(Art.Gem, 5, new(new Vector2(0, 3), Duration: 1)));
        Run(.85f);
        Assert.Equal((3, "+5"), (label.Transform.Position.Y, label._labelAmount.Text));

        Run(.2f);
        Assert.Equal((2, Vector3.Zero), (label.Transform.Position.Y, label.Transform.LocalScale));
    }

    private SceneObject Stage(SceneObject element)
    {
        _world.MakeCurrent();
        Scenes.Active.Add(Ui.ScreenCanvas("Canvas").Holding(element));
        return element;
    }

    private void Run(float seconds)
    {
        // Run(.45f) makes about 45 steps; a part of a step left over counts as a whole one.
        for (var frame = 0; frame < seconds * 100; frame++)
        {
            _world.Step(.01f);
        }
    }
}
