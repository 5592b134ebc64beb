/*
 * Covers the small helpers that scenes are built with: guards, singletons, events, pools,
 * entities, resource keys, movement, fades, outlines, labels and settings. Each test builds its
 * objects in the bare world and calls Step, at .02 seconds a frame, for starts, updates and
 * destruction to take place. Tests that start a task call EnterLoop first, so that its
 * continuations come back to the world's loop.
 */
namespace SizzleStreet.Game.Tests.Foundation;

public sealed class SceneHelperTests : BareWorldTest
{
    private readonly Template _cup = new("Cup", () => new SceneObject("Cup"));

    [Fact]
    public void TheGuardsLetALiveObjectPassAndNameADeadOne()
    {
        var cup = _cup.Instantiate();
        // Fetched while the cup is alive, to have a component to ask about after its object is
        // gone.
        var transform = cup.Transform;
        cup.ThrowIfGameObjectInvalid();
        transform.ThrowIfComponentInvalid();
        EngineInstanceId<SceneObject>.ThrowIfInvalid(cup);

        cup.Destroy();
        Step();
        Assert.Throws<ArgumentNullException>("self", cup.ThrowIfGameObjectInvalid);
        Assert.Throws<ArgumentNullException>("self", transform.ThrowIfComponentInvalid);
        Assert.Throws<ArgumentNullException>("obj", () => EngineInstanceId<SceneObject>.ThrowIfInvalid(cup));
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstTakesItsFlagAlong()
    {
        // GetInstance looks without creating, while Instance on the next line makes the manager.
        Assert.Null(Manager.GetInstance);
        var first = Manager.Instance;
        var second = SceneObject.Create("Other").Add<Manager>();
        Manager.Initialized = true;
        Step();
        // The second manager removes its component and leaves the object it sat on. The flag is
        // shared by the type, so the newcomer's end must not clear it.
        Assert.True(second.IsDestroyed && second.SceneObject.IsAlive() && Manager.Initialized);
        Assert.Same(first, Manager.Instance);

        first.SceneObject.Destroy();
        Step();
        Assert.False(Manager.HasInstance || Manager.Initialized);
    }

    [Fact]
    public void APostReachesTheListenersThatWereThereWhenItBegan()
    {
        var bus = EventDispatcher.Instance;
        List<object?> heard = [];
        // Two equal listeners are added below, and this one removes one of them at every post.
        // Post 1 still reaches both, post 2 the one that is left although it is removed during
        // that post, and post 3 neither, which gives 1, 1, 2. Removal works because two delegates
        // made from heard.Add are equal.
        bus.RegisterListener(EventID.OnChangeMap, _ => bus.RemoveListener(EventID.OnChangeMap, heard.Add));
        bus.RegisterListener(EventID.OnChangeMap, heard.Add);
        bus.RegisterListener(EventID.OnChangeMap, heard.Add);

        foreach (var payload in new[] { 1, 2, 3 })
        {
            bus.PostEvent(EventID.OnChangeMap, payload);
        }

        Assert.Equal([1, 1, 2], heard);
    }

    [Fact]
    public void ThePoolHandsOutOnlyLiveCopiesThatWereSwitchedOffThemselves()
    {
        var copies = Enumerable.Range(0, 3).Select(_ => SCR_Pool.GetFreeObject(_cup)).ToArray();
        // The three copies differ in why they are out of sight: the first is inside a parent that
        // is off, the second is destroyed, and the third is switched off itself. Handing out the
        // first would give an object that stays hidden with its shelf.
        SceneObject.Create("Shelf").Holding(copies[0]).SetActive(false);
        copies[1].Destroy();
        copies[2].SetActive(false);
        Step();

        Assert.Same(copies[2], SCR_Pool.GetFreeObject(_cup));
        // The free copy has just been handed out, so this call has to make a new one.
        Assert.DoesNotContain(SCR_Pool.GetFreeObject(_cup), copies);
    }

    [Fact]
    public void TheStackPoolMakesOnlyTheShortfallAndReleasesTheNewestFirst()
    {
        var parent = SceneObject.Create("Pool").Transform;
        var pool = new SceneObjectPool { Prefab = new() { Source = _cup, Parent = parent } };
        pool.Prepool(2);
        var rented = new SceneObject[5];
        pool.RentSceneObjects(rented, activate: true);
        // Two were made beforehand and three while renting. Five children in all, in the rented
        // order, show that the prepared ones were used first.
        Assert.Equal(parent.Children.ToArray().Select(child => child.SceneObject), rented);

        // The parent's id was not rented from the pool and is ignored. The others are stacked as
        // 3, 0, 1, so 1 comes out next and the release goes from 0 to 3.
        pool.ReturnInstanceIds([rented[3].InstanceId, parent.InstanceId, rented[0].InstanceId, rented[1].InstanceId]);
        Assert.Same(rented[1], pool.RentSceneObject(activate: false));
        List<SceneObject> released = [];
        // A negative number to keep counts as zero, so everything left in the pool is released.
        pool.ReleaseInstances(keep: -1, released.Add);
        Assert.Equal([rented[0], rented[3]], released);
    }

    [Fact]
    public void AnEntityRunsItsPartsInOrderAndFindsThemOnlyWhileStarted()
    {
        List<string> steps = [];
        Part[] parts = [new("a", steps), new("b", steps)];
        var entity = new EntityController { _components = parts };
        // The parts are attached in the opposite order to _components, so the order of the steps
        // shows which of the two counts.
        Scenes.Active.Add(new SceneObject("Entity").With(parts[1], parts[0], entity));
        Assert.False(entity.TryGetEntityComponent(out Part? _));
        Step();
        // Both parts have the same type, and the later one is found. Asking for the base type
        // finds nothing, since the lookup goes by exact type.
        Assert.True(entity.TryGetEntityComponent(out Part? found) && found == parts[1]);
        Assert.False(entity.TryGetEntityComponent(out EntityComponent? _));
        entity.Destroy();
        Step();

        // Each Step gives one "a b". The second still comes after Destroy was called, because the
        // entity runs that frame to its end before its parts are closed, first to last.
        Assert.Equal("+a +b a b a b -a -b", string.Join(' ', steps));
    }

    [Fact]
    public void AKeyGivesNothingRatherThanFailing()
    {
        EnterLoop();
        using var cancel = new CancellationTokenSource();
        ResourceKey<BriskDatabaseAsset> key = CookingDatabaseAPI.RESOURCE_PATH;
        // Both loads are under way before the cancel. The cancelled one ends without a value
        // instead of throwing.
        var (finished, cancelled) = (key.TryLoadAsync(), key.TryLoadAsync(cancel.Token));
        cancel.Cancel();
        Step(2);

        Assert.Equal([true, false], new[] { finished, cancelled }.Select(load => (bool)load.Result.HasValue));
        // The path leads to a database, so asking for a template there gives null, as does a key
        // with no path.
        Assert.Null(new ResourceKey<Template>(CookingDatabaseAPI.RESOURCE_PATH).Instantiate());
        Assert.Null(default(ResourceKey<Template>).Load());
    }

    [Fact]
    public void AnArcPeaksHalfwayAndEndsOnTheGround()
    {
        // Ten units at speed 10 take a second, or 50 frames. The peak is due at frame 25 and is
        // seen after Step(24), so DoMoveObj itself makes the first move. Step(30) then runs past
        // the end, where the ball must stay exactly on its target.
        var ball = SceneObject.Create("Ball")
            .Add(new ParabolicMovement { speed = 10, target = new(10, 0, 0), arcHeight = 2 });
        Step();
        ball.DoMoveObj();
        Step(24);
        Assert.Equal(2, ball.Transform.Position.Y, precision: 3);
        Step(30);
        Assert.Equal(new Vector3(10, 0, 0), ball.Transform.Position);
    }

    [Fact]
    public void ACollectionShowsWhenItsSlowestForcedFadeHas()
    {
        // Fades from 0 to 1 in .2 seconds, or ten frames: five give an alpha of .5, and the seven
        // after them go past the end.
        var fade = new MonoCanvasUICurrencyAnimationCanvasGroup
        {
            showOperationOptions = new(new(0, 1), duration: .2f, disableZeroDuration: true, forceRun: true),
        };
        var all = new MonoCanvasUICurrencyAnimationCollection();
        // The director has nothing set to play and must not hold up the collection, which waits
        // for the fade.
        Scenes.Active.Add(new SceneObject("Icon", new RectTransform())
            .With(fade, new MonoCanvasUICurrencyAnimationPlayableDirector(), all));
        EnterLoop();

        var shown = all.OnShowAsync(CancellationToken.None);
        Step(5);
        Assert.Equal(.5f, fade.Get<CanvasGroup>().Alpha, precision: 3);
        Assert.False(shown.IsCompleted);
        Step(7);
        Assert.True(shown.IsCompletedSuccessfully);
    }

    [Fact]
    public void AimingAwayAndBackInOneFrameKeepsAnOutline()
    {
        var (outlines, thing) = (new OutlineManager(), SceneObject.Create("Thing"));
        // All four calls fall in one frame, so the removal must not undo the later calls. One
        // outline is left, in the last colour given.
        outlines.SetOutlineTarget(thing, Color.Black);
        outlines.RemoveOutlineTarget(thing);
        outlines.SetOutlineTarget(thing, Color.Black);
        outlines.SetOutlineTarget(thing, Color.White);
        Step();

        Assert.Equal(Color.White, Assert.Single(RenderScene.Current.Outlines).Color);
    }

    [Fact]
    public void LabelsCountUpAndShowTheFrameRate()
    {
        var (coins, rate) = (Text(), Text());
        rate.SceneObject.Add(new FPSDisplay { _label = rate });
        coins.StartRoutine(Helper.AnimText(coins, gain: 52, start: 9_990, end: 10_042));
        // Read before any step, as a routine runs up to its first yield when it is started.
        Assert.Equal("10000", coins.Text);

        Step(60);
        // Sixty frames are enough for the count to end, and 10,042 is then shortened to 10K.
        Assert.Equal(("10K", "FPS: 51"), (coins.Text, rate.Text));

        static Label Text() => Scenes.Active.Add(new SceneObject("Text", new RectTransform())).Add<Label>();
    }

    [Fact]
    public void SettingsWithoutAnAssetHaveTheirDefaultsAndValidateOnlyRealChanges()
    {
        Volume.Instance.Choose(5);
        Volume.Instance.Choose(7);
        Volume.Instance.Choose(7);

        // Choosing 5 repeats the default and the second 7 repeats the first, so one of the three
        // calls is a change.
        Assert.Equal(1, Volume.Instance.Validations);
        Assert.Contains("[Settings]", Assert.Throws<InvalidOperationException>(() => Unmarked.Instance).Message);
    }

    [Settings(SettingsUsage.RuntimeProject, "Tests/Volume")]
    private sealed class Volume : Settings<Volume>
    {
        private int _level = 5;

        public int Validations { get; private set; }

        public void Choose(int level) => Set(ref _level, level);

        protected override void OnValidate() => Validations++;
    }

    private sealed class Unmarked : Settings<Unmarked>;

    /// <summary>
    /// Static members of a generic class are separate for each type argument, so this type has an
    /// instance and a flag that no other manager shares.
    /// </summary>
    private sealed class Manager : SingletonBehaviour<Manager>;

    private sealed class Part(string name, List<string> steps) : EntityComponent
    {
        public override void InitializeComponent() => steps.Add($"+{name}");

        public override void UpdateComponent() => steps.Add(name);

        public override void DeinitializeComponent() => steps.Add($"-{name}");
    }
}
