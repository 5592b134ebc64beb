/*
 * Checks how waits, timers, forgotten tasks, routines and key presses behave on the frame loop.
 * The base class gives each test its own world, and time moves on as a test calls Step or Run, so
 * the results can be stated to the frame. Tests start some work, step the loop, then look at
 * flags, counters or logged errors. Disposal fails on errors still in the log, so a test that
 * provokes one takes it out first.
 */
using System.Collections;
using R3;

namespace SizzleStreet.Engine.Tests.Tasks;

public sealed class WaitTests : WorldTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void Delays_and_timers_keep_game_time_at_any_frame_rate(int fps)
    {
        // At 10 frames a second a frame lasts .1 s, which does not divide .25 s, yet 2 s must
        // still give 8 ticks: the timer has to carry its remainder over. The delay must end on
        // frame 20, not on frame 19.
        var ticks = 0;
        using var timer = Observable.Interval(TimeSpan.FromSeconds(.25)).Subscribe(_ => ticks++);
        var delay = AsTask(Wait.Seconds(2));

        Step(2 * fps - 1, fps);
        Assert.False(delay.IsCompleted);
        Step(1, fps);
        Assert.Equal((true, 8), (delay.IsCompleted, ticks));
    }

    [Fact]
    public void The_time_scale_stops_one_clock_and_a_pause_stops_both()
    {
        var (scaled, unscaled) = (AsTask(Wait.Seconds(1)), AsTask(Wait.UnscaledSeconds(1)));
        World.SetPaused(true);
        Run(2);
        Assert.Equal((false, false), (scaled.IsCompleted, unscaled.IsCompleted));

        World.SetPaused(false);
        Time.Scale = 0;
        Run(2);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));
    }

    [Fact]
    public void A_wait_until_first_looks_on_the_next_frame_and_its_callers_resume_in_that_frame()
    {
        var resumedIn = 0;
        async Task Inner() => await Wait.Until(() => true);
        async Task Outer()
        {
            await Task.WhenAll(Inner(), Inner());
            resumedIn = Time.Frame;
        }

        // The callback runs in each Update but starts Outer in frame 1 alone. The condition is
        // already true, so resuming in frame 2 shows that the first look waits a frame, and that
        // both inner tasks, WhenAll and Outer then unwind without costing another.
        World.Loop.Add(FramePhase.Update, () => (Time.Frame == 1 ? Outer() : Task.CompletedTask).Forget());
        Step(5);
        Assert.Equal(2, resumedIn);
    }

    [Fact]
    public void A_cancelled_task_ends_in_silence_and_a_failed_one_is_logged()
    {
        using var source = new CancellationTokenSource();
        async Task FailAfter(float seconds, CancellationToken token)
        {
            await Wait.Seconds(seconds, token);
            throw new InvalidOperationException($"After {seconds}");
        }

        // Cancelling at .5 s comes before the first task's throw at 1 s; running on to 2.5 s
        // passes both deadlines, so the one error left must be from the second.
        FailAfter(1, source.Token).Forget();
        FailAfter(2, default).Forget();
        Run(.5f);
        source.Cancel();
        Run(2);

        Assert.Contains("After 2", Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void What_finishes_on_another_thread_resumes_on_the_loop()
    {
        var elsewhere = new TaskCompletionSource();
        var resumedOn = 0;
        async Task Fetch()
        {
            await elsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        // An await captures the context current when it begins, so the world must be current
        // before Fetch starts.
        World.MakeCurrent();
        Fetch().Forget();
        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        worker.Join();
        // The worker has ended by now, so a continuation run inline on it would already have set
        // the id.
        Assert.Equal(0, resumedOn);
        Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void A_routine_ends_for_good_when_its_object_is_switched_off()
    {
        var steps = 0;
        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }

        var owner = SceneObject.Create("Owner").Add(new Lamp());
        owner.StartRoutine(Count());
        // Steps fall at about 0, 1 and 2 s, which makes 3. Switching off and on again within one
        // frame must still end the routine, or the next 3 s would add more.
        Run(2.5f);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Run(3);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void A_press_shorter_than_a_frame_is_seen_for_one_whole_frame()
    {
        var devices = World.Get<InputDevices>();
        devices.SetKey(Key.E, true);
        devices.SetKey(Key.E, false);

        Step();
        Assert.True(Input.WasPressed(Key.E) && Input.IsHeld(Key.E));
        Step();
        Assert.True(Input.WasReleased(Key.E) && !Input.IsHeld(Key.E));
    }

    /// <summary>
    /// Gives the wait a Task whose IsCompleted can be read between frames; the wait is already
    /// under way when this returns, since an async method runs up to its first await at once.
    /// </summary>
    private static async Task AsTask(LoopWait wait) => await wait;
}
