/*
 * Checks the order in which components are created, enabled, started, updated and destroyed, and
 * how scenes and whole games replace one another. Spy makes a Probe that writes its name and the
 * event to _calls, and AssertCalls compares that log and empties it, so each check covers what
 * happened since the one before. A Probe can also run an action when it is created or updated,
 * which lets a test disturb the order from within. Creation and switching are felt at once,
 * whereas starts, updates and destruction wait for a step.
 */
namespace SizzleStreet.Engine.Tests.Objects;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_loaded_scene_creates_all_then_starts_all_in_hierarchy_order()
    {
        Catalog.Scenes["Room"] = () =>
        [
            new SceneObject("Table").With(Spy("a"), Spy("b")).Holding(new SceneObject("Cup").With(Spy("c"))),
            new SceneObject("Hidden").Inactive().With(Spy("x")),
            new SceneObject("Chair").With(Spy("d")),
        ];

        Scenes.Load("Room");
        // A component is enabled right after its own creation and before the next one is created.
        // The order goes down into children first, so the Cup comes before the Chair. The inactive
        // object's component gets no call at all.
        AssertCalls("a created, a enabled, b created, b enabled, c created, c enabled, d created, d enabled");
        Step();
        // The passes do not mix: the last component has started before the first is updated, and
        // the late updates follow once the updates are through.
        AssertCalls("a started, b started, c started, d started, a update, b update, c update, d update, "
            + "a late, b late, c late, d late");
    }

    [Fact]
    public void Switching_is_felt_at_once_and_destruction_at_the_end_of_the_frame()
    {
        var spy = Spy("a");
        var parent = Scenes.Active.Add(new SceneObject("Parent").Holding(new SceneObject("Child").With(spy)));
        Step();
        _calls.Clear();

        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        // The step taken while the parent was off adds no update, and switching the parent reaches
        // the child's component.
        AssertCalls("a disabled, a enabled");

        // Taken while the component is alive, so that its cancellation can be seen after the
        // destruction.
        var token = spy.DestroyToken;
        parent.Destroy();
        Assert.True(spy.IsAlive());
        Step();
        // Destroy only marks the object. It still gets its update and late update in this frame
        // and is disabled and destroyed at the end. There is no second start after the switching
        // above.
        AssertCalls("a update, a late, a disabled, a destroyed");
        Assert.False(spy.IsAlive());
        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void A_component_that_switches_its_object_off_when_created_is_never_enabled()
    {
        var shy = Spy("a");
        shy.WhenCreated = () => shy.SceneObject.SetActive(false);
        Scenes.Active.Add(new SceneObject("Shy").With(shy, Spy("b")));
        Step();
        // The object goes off in the middle of its creation. The first component is therefore not
        // enabled, and the second is not even created.
        AssertCalls("a created");
    }

    [Fact]
    public void Updates_go_on_past_a_failure_and_past_components_that_come_and_go()
    {
        var (a, b, c) = (Spy("a"), Spy("b"), Spy("c"));
        Scenes.Active.Add(new SceneObject("All").With(a, b, c));
        Step();
        a.WhenUpdated = () =>
        {
            // The update list changes while it is being walked: b goes off before its turn, and a
            // leaves and joins again at the end. The exception comes last, so the pass must cope
            // with both.
            b.Enabled = false;
            a.Enabled = false;
            a.Enabled = true;
            throw new InvalidOperationException("Burnt");
        };
        _calls.Clear();

        Step();
        a.WhenUpdated = null;
        Step();

        // In the first step a is not run again from its new place, and c still gets its turn after
        // the failure. In the second step a comes after c, because it joined again behind it.
        Assert.Equal(["a update", "c update", "c update", "a update"], _calls.FindAll(call => call.EndsWith("update")));
        Assert.Contains("Burnt", Assert.Single(TakeErrors()).ToString());
    }

    [Fact]
    public void A_component_that_switches_itself_off_and_on_in_every_update_leaves_no_gaps_behind()
    {
        var (a, b) = (Spy("a"), Spy("b"));
        a.WhenUpdated = () =>
        {
            a.Enabled = false;
            a.Enabled = true;
        };
        Scenes.Active.Add(new SceneObject("Blinking").With(a, b));
        Step(100);
        _calls.Clear();

        Step();
        // Joining again puts a behind b in each pass. The list then holds the empty place that a
        // left, b, and a, which makes 3. After more than a hundred steps a higher count would mean
        // that gaps pile up.
        Assert.Equal(["b update", "a update"], _calls.FindAll(call => call.EndsWith("update")));
        // The gap that it left in this pass is closed by the next.
        Assert.Equal(3, World.Lifecycle.Updating.Count);
    }

    [Fact]
    public void A_held_load_waits_at_nine_tenths_and_then_replaces_all_but_what_was_kept()
    {
        Catalog.Scenes["Next"] = () => [new SceneObject("New").With(Spy("new"))];
        var (old, kept) = (SceneObject.Create("Old"), SceneObject.Create("Kept"));
        kept.KeepAcrossScenes();

        var load = Scenes.LoadAsync("Next");
        // Set before the first step, so the load cannot finish while it is meant to be held.
        load.AllowActivation = false;
        Step(10);
        // At .9 the load waits for permission. Until then the old scene lives on and nothing of
        // the new one has been created, as the empty log shows.
        Assert.Equal((.9f, false, true), (load.Progress, load.IsDone, old.IsAlive()));
        Assert.Empty(_calls);

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), kept.IsAlive()));
        // One step is enough to swap the scenes and also to start the new components.
        Assert.Contains("new started", _calls);
    }

    [Fact]
    public void Loads_wait_for_the_assets_and_say_so_until_they_are_made()
    {
        Catalog.Scenes["Next"] = () => [new SceneObject("New")];
        var assets = new TaskCompletionSource();
        Scenes.HoldLoadsUntil(assets.Task);
        var load = Scenes.LoadAsync("Next");
        Step(5);
        // While the task is unfinished, the load makes no progress at all, unlike a load held by
        // AllowActivation, which goes up to .9.
        Assert.Equal((true, 0f), (Scenes.AreLoadsHeld, load.Progress));

        assets.SetResult();
        Step(3);
        Assert.Equal((false, true), (Scenes.AreLoadsHeld, load.IsDone));
    }

    [Fact]
    public void A_second_game_starts_clean_and_throws_the_same_dice()
    {
        // Made outside the games and used by both, so it would carry a count over if its value
        // were not tied to the current game.
        var launches = new PerGame<int>(() => 10);
        (int, float, int, int) Play()
        {
            // The game is disposed of when Play returns, after the result has been worked out, so
            // the values are read while it is still running.
            using var game = new World(new WorldOptions { Seed = 7 });
            // Would survive a change of scene, and would raise the count of transforms in the
            // second game if it also survived the end of the first.
            SceneObject.Create("Leftover").KeepAcrossScenes();
            game.Step(.05f);
            return (++launches.Value, Rng.Value, Time.Frame, Scenes.FindAll<Transform>().Count);
        }

        var first = Play();
        Assert.Equal(first, Play());
        // The value starts at 10 and is raised once. Without a fresh start the second game would
        // have returned 12.
        Assert.Equal(11, first.Item1);
    }

    private Probe Spy(string name) => new(step => _calls.Add($"{name} {step}"));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    /// <summary>
    /// Writes the event down before it runs the action, so a call is still on record when the
    /// action throws or switches the component off.
    /// </summary>
    private sealed class Probe(Action<string> note) : Component
    {
        public Action? WhenCreated { get; set; }

        public Action? WhenUpdated { get; set; }

        protected override void OnCreated()
        {
            note("created");
            WhenCreated?.Invoke();
        }

        protected override void OnEnabled() => note("enabled");

        protected override void OnStarted() => note("started");

        protected override void OnUpdate()
        {
            note("update");
            WhenUpdated?.Invoke();
        }

        protected override void OnLateUpdate() => note("late");

        protected override void OnDisabled() => note("disabled");

        protected override void OnDestroyed() => note("destroyed");
    }
}
