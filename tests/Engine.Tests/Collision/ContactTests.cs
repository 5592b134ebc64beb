/*
 * Checks which contacts reach trigger and collision listeners, and what a ray can hit. A Diary on
 * the zone or the crate writes one word per callback, and the tests look at its list after moving
 * things and stepping. xUnit makes a new instance for each test, so each starts with an empty
 * diary.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class ContactTests : FloorTest
{
    private readonly Diary _diary;

    public ContactTests() => _diary = new Diary();

    [Theory]
    [InlineData("controller", true)]
    [InlineData("kinematic body", true)]
    [InlineData("trigger", true)]
    [InlineData("plain solid", false)]
    public void AZoneNoticesWhatMovesThroughIt(string kind, bool isNoticed)
    {
        Place(new(0, 2, 0), new BoxCollider { IsTrigger = true }, _diary);
        var visitor = Place<Collider>(
            new(5, 2, 0),
            kind == "controller" ? new CharacterController() : new BoxCollider { IsTrigger = kind == "trigger" },
            kind == "kinematic body" ? [new RigidBody { IsKinematic = true }] : []);

        // The zone is 1 wide: x = .2 and 0 both lie inside and must give a single entry, and -5
        // lies outside.
        foreach (var x in (float[])[.2f, 0, -5])
        {
            visitor.Transform.Position = new Vector3(x, 2, 0);
            Step(2);
        }

        Assert.Equal(isNoticed ? ["enter", "exit"] : [], _diary.Entries);
    }

    [Fact]
    public void SwitchingAColliderOffAndOnBetweenStepsRaisesNothing()
    {
        Place(new(0, 2, 0), new BoxCollider { IsTrigger = true }, _diary);
        var visitor = Place(new(0, 2, 0), new CharacterController());
        Step(2);

        visitor.Enabled = false;
        // A query in the off state must not make the later steps report an exit and a second
        // entry.
        Physics.Raycast(new Ray(Vector3.Up, Vector3.Down), 1, LayerMask.All, out _);
        visitor.Enabled = true;
        Step(2);

        Assert.Equal(["enter"], _diary.Entries);
    }

    [Fact]
    public void ALandingIsReportedUnlessTheLayersIgnoreEachOther()
    {
        // The floor stays on the default layer, so the ghost falls through it while the plain
        // crate lands.
        Physics.IgnoreBetween(Layers.Named("Ghost"), Layers.Default);
        Crate(new(0, 2, 0)).SceneObject.Add(_diary);
        var ghost = Crate(new(4, 2, 0));
        ghost.SceneObject.OnLayer("Ghost");
        Run(2);

        Assert.Contains("hit", _diary.Entries);
        Assert.True(ghost.Transform.Position.Y < -2);
    }

    [Fact]
    public void ARayFindsTheNearestColliderOnItsLayersThatItStartsOutside()
    {
        var ray = new Ray(new(0, 2, 0), Vector3.Forward);
        // The ray starts inside this block, which therefore does not count.
        Block(ray.Origin, Vector3.One);
        var wall = Block(new(0, 2, 8), new(2, 2, 2));
        var ghost = Place(new(0, 2, 4), new BoxCollider { IsTrigger = true });
        ghost.SceneObject.OnLayer("Ghost").Scaled(2);

        Assert.True(Physics.Raycast(ray, 10, LayerMask.All, out var hit));
        // Triggers are hit too. Scaled to 2, the ghost has its near face at distance 3; the wall's
        // is at 7, within reach of 10 but not of 6.
        Assert.Equal(ghost, hit.Collider);
        Assert.Equal(3, hit.Distance, .02f);

        Assert.True(Physics.Raycast(ray, 10, LayerMask.AllBut("Ghost"), out hit));
        Assert.Equal(wall, hit.Collider);
        Assert.Equal(-1, hit.Normal.Z, .01f);
        Assert.False(Physics.Raycast(ray, 6, LayerMask.AllBut("Ghost"), out _));
    }

    private sealed class Diary : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Entries { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries.Add("enter");

        public void OnTriggerExit(Collider other) => Entries.Add("exit");

        public void OnCollisionEnter(Collider other) => Entries.Add("hit");
    }
}
