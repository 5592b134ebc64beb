/*
 * Checks tweens and sequences by their values at chosen moments, on one scene object that the
 * constructor makes for each test. A test sets up a tween, lets Run advance the world by whole
 * frames, then compares the transform, the callbacks made or the awaited task. Several run at 10,
 * 60 and 240 frames a second, because end values and the order of callbacks must not depend on the
 * length of a frame.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Transform _thing;

    /// <summary>
    /// The base constructor runs first, so the world exists before the object is created in it.
    /// </summary>
    public TweenTests() => _thing = SceneObject.Create("Thing").Transform;

    /// <summary>
    /// Rates at which the times used by these tests come to whole frames: .4 s is 4, 24 or 96 of
    /// them.
    /// </summary>
    public static TheoryData<float> FrameRates => [10, 60, 240];

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The 1001 samples lie .001 apart, so a step of at most .01 limits the slope to 10. An
            // ease may overshoot the range between, but must give exactly 0 and 1 at its ends.
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0f, 1f), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), step => Assert.InRange(step.Second - step.First, -.01f, .01f));
        }
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_tween_reads_its_start_after_its_delay_and_ends_on_time(float fps)
    {
        var completions = 0;
        _thing.TweenLocalMoveX(10, 1).Delay(.5f).OnComplete(() => completions++);
        Run(.4f, fps);
        // Moved while the delay still runs, so the tween must start from 2 and not from 0. At 1 s
        // it is halfway through its own second, where the default ease stands at three quarters: 2
        // + .75 * 8 = 8. Y keeps its 7, as the tween drives X alone.
        _thing.LocalPosition = new Vector3(2, 7, 0);

        Run(.6f, fps);
        Assert.Equal(8, _thing.LocalPosition.X, 3);

        Run(.5f, fps);
        Assert.Equal((new Vector3(10, 7, 0), 1), (_thing.LocalPosition, completions));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_looping_sequence_makes_every_call_in_order(float fps)
    {
        var story = "";
        // One pass lasts .04 s: the longer of the two parallel tweens, .03, and then the wait of
        // .01. At 10 frames a second the first frame covers two and a half passes, so callbacks
        // that fall due within one frame must still come in order of time, b at .02 before c at
        // .03.
        Tweens.Sequence()
            .Then(() => story += "a")
            .Then(_thing.TweenLocalMoveY(1, .02f).OnComplete(() => story += "b"))
            .With(_thing.TweenScale(2, .03f).OnComplete(() => story += "c"))
            .ThenWait(.01f)
            .Then(() => story += "d")
            .Loop(3)
            .OnComplete(() => story += "!");

        Run(.5f, fps);

        Assert.Equal(("abcdabcdabcd!", 1f, 2f), (story, _thing.LocalPosition.Y, _thing.LocalScale.X));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1)]
    [InlineData(LoopMode.Yoyo, 3)]
    [InlineData(LoopMode.Incremental, 5)]
    public void A_loop_takes_up_again_by_its_mode(LoopMode mode, float expected)
    {
        _thing.TweenLocalMoveX(4, 1).Ease(Ease.Linear).LoopForever(mode);
        // This is a quarter into the second pass. Restart gives 0 + 1, Yoyo comes back from 4 to
        // 3, and Incremental goes on from 4 to 5.
        Run(1.25f);
        Assert.Equal(expected, _thing.LocalPosition.X, 3);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_its_steps()
    {
        // The second move starts where the first ends, at 4. Sampled each half second, the way out
        // reads 2, 4, 7, 10; the way back must use the same starts to read 7, 4, 2, 0 before going
        // out again.
        Tweens.Sequence()
            .Then(_thing.TweenLocalMoveX(4, 1).Ease(Ease.Linear))
            .Then(_thing.TweenLocalMoveX(10, 1).Ease(Ease.Linear))
            .LoopForever(LoopMode.Yoyo);

        var seen = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            Run(.5f);
            seen.Add(MathF.Round(_thing.LocalPosition.X, 2));
        }

        Assert.Equal([2, 4, 7, 10, 7, 4, 2, 0, 2, 4], seen);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Jumps_punches_and_shakes_stray_and_then_land_exactly(float fps)
    {
        _thing.TweenJump(new Vector3(4, 0, 0), power: 2, duration: 1).Ease(Ease.Linear);
        _thing.PunchScale(Vector3.One, 1, vibrations: 1);
        Run(.5f, fps);
        // Halfway through a linear jump the height is at its peak, which equals the power.
        Assert.Equal(2, _thing.Position.Y, 3);
        Assert.True(_thing.LocalScale.X > 1.5f);

        Run(.5f, fps);
        // Started once the jump has landed, so that the shake has (4, 0, 0) to return to. The
        // later comparison is exact, without a tolerance.
        _thing.ShakePosition(Vector3.One, 1);
        Run(.1f, fps);
        Assert.NotEqual(new Vector3(4, 0, 0), _thing.Position);

        Run(1, fps);
        Assert.Equal((new Vector3(4, 0, 0), Vector3.One), (_thing.Position, _thing.LocalScale));
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_pace()
    {
        // The legs measure 1 and 3, so 4 units in 2 s make a speed of 2. After 1 s that is the
        // whole first leg and 1 unit of the second. Equal time per leg would give (1, 0, 0)
        // instead.
        _thing.TweenPath([Vector3.Zero, new(1, 0, 0), new(1, 0, 3)], 2).Ease(Ease.Linear);
        Run(1);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 1), _thing.Position) < .001f);
    }

    [Fact]
    public void A_speed_based_spin_makes_its_full_turns()
    {
        // SpeedBased makes 270 a speed in degrees per second, so 810 degrees take 3 s. Two full
        // turns drop out of the final angle: 810 - 720 = 90.
        var spin = _thing.TweenLocalRotate(new Vector3(0, 810, 0), 270, RotateMode.FullTurns).SpeedBased();
        Run(2.9f);
        Assert.True(spin.IsActive);

        Run(.1f);
        Assert.True(spin.IsComplete);
        Assert.Equal(90, _thing.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_is_stopped()
    {
        var calls = new List<string>();
        Time.Scale = 0;
        Tweens.After(.5f, () => calls.Add("scaled"));
        Tweens.AfterUnscaled(.5f, () => calls.Add("unscaled"));
        Run(1);
        Assert.Equal(["unscaled"], calls);
    }

    [Theory]
    [InlineData("deactivate", true, TaskStatus.RanToCompletion)]
    [InlineData("kill", false, TaskStatus.RanToCompletion)]
    [InlineData("destroy", false, TaskStatus.Canceled)]
    [InlineData("pause and destroy", false, TaskStatus.Canceled)]
    public void What_befalls_the_target_decides_how_a_tween_ends(string fate, bool completes, TaskStatus awaited)
    {
        var completed = false;
        var tween = _thing.TweenScale(3, 1).OnComplete(() => completed = true);
        // Taken before the fate strikes, so that it shows how someone already waiting is released.
        // Deactivating completes the tween with its callback, killing ends the wait without the
        // callback, and destroying cancels the wait, even for a paused tween.
        var end = tween.WaitForEnd();
        Run(.5f);
        Action befall = fate switch
        {
            "deactivate" => () => _thing.SceneObject.SetActive(false),
            "kill" => _thing.KillTweens,
            "pause and destroy" => PauseAndDestroy,
            _ => _thing.SceneObject.Destroy,
        };
        befall();
        // Long enough for a tween that wrongly ran on to complete, as it had .5 s left.
        Run(1);

        Assert.Equal((completes, awaited), (completed, end.Status));

        void PauseAndDestroy()
        {
            tween.Pause();
            _thing.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_once_and_the_other_tweens_go_on()
    {
        // Sixty frames could log sixty errors; a single one means that the callback is not called
        // again after it throws.
        _thing.TweenScale(2, 1).OnUpdate(() => throw new InvalidOperationException());
        _thing.TweenLocalMoveX(1, 1);
        Run(1);

        Assert.Single(TakeErrors());
        Assert.Equal(1, _thing.LocalPosition.X);
    }
}
