/*
 * Checks that loose bodies fall, rest, sleep and wake, and stay inside walls even at speed. The
 * tests place crates, let time run and compare positions; Crate measures from its base, so a
 * height of 0 means standing on the floor.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class RigidBodyTests : FloorTest
{
    [Fact]
    public void ThirtyBoxesDroppedOnThreePointsSettleAndSleep()
    {
        var boxes = new List<RigidBody>();
        for (var i = 0; i < 30; i++)
        {
            // i % 3 * 3 gives x = 0, 3 and 6 in turn, so ten crates fall on each point.
            boxes.Add(Crate(new(i % 3 * 3, 4, 0)));
            Run(.1f);
        }

        Run(20);

        Assert.All(boxes, box => Assert.True(box.IsSleeping));
        Assert.All(boxes, box => Assert.InRange(box.Get<Collider>().Bounds.Min.Y, -.05f, 10));
    }

    [Fact]
    public void FastThrowsStayInsideThinWalls()
    {
        Room(4);
        for (var i = 0; i < 600; i++)
        {
            var item = Crate(new(0, 2, 0), Rng.Range(.08f, .6f));
            item.AddImpulse(Rng.OnUnitSphere * 30);
            item.AddAngularImpulse(Rng.OnUnitSphere * 5);
            Run(1);

            var middle = item.Get<Collider>().Bounds.Center;
            // The limit of 4 is the middle of a wall that is .2 thick.
            Assert.True(MathF.Abs(middle.X) < 4 && MathF.Abs(middle.Z) < 4 && middle.Y > 0, $"Throw {i}: {middle}");
            item.SceneObject.Destroy();
        }
    }

    [Fact]
    public void AFailingStepListenerIsLoggedAndTheBodiesAndOtherListenersGoOn()
    {
        var crate = Crate(new(0, 3, 0));
        var heard = 0;
        Physics.Stepping += () => throw new InvalidOperationException("Broken");
        Physics.Stepping += () => heard++;

        Run(1);

        // The throwing listener was added first, so a full count here shows that the second is
        // still called in each fixed step. Each step also logs one error.
        Assert.Equal((int)MathF.Round(1 / Time.FixedDelta), heard);
        Assert.Equal(0, crate.Transform.Position.Y, .05f);
        Assert.Equal(heard, TakeErrors().Count);
    }

    [Fact]
    public void ASleepingBodyFallsWhenItsSupportGoes()
    {
        var table = Block(new(0, 1, 0), new(4, 2, 4));
        var lower = Crate(new(0, 2.1f, 0));
        var upper = Crate(new(0, 3.2f, 0));
        Run(4);
        Assert.True(upper.IsSleeping);

        // The table's top is at 2. Without the lower crate the sleeping one has to wake and drop
        // from 3 to 2, and without the table's collider to 0.
        lower.SceneObject.SetActive(false);
        Run(4);
        Assert.Equal(2, upper.Transform.Position.Y, .05f);

        table.Enabled = false;
        Run(2);
        Assert.Equal(0, upper.Transform.Position.Y, .05f);
    }

    [Fact]
    public void WritingTheTransformMovesABodyAndAKinematicOneStays()
    {
        var crate = Crate(new(0, 0, 0));
        Run(3);

        crate.Transform.Position = new Vector3(5, 3, 0);
        Run(3);
        Assert.True(Vector3.Distance(new(5, 0, 0), crate.Transform.Position) < .1f);

        // From here on the height of 3 has to hold exactly, as gravity does not move a kinematic
        // body.
        crate.IsKinematic = true;
        crate.Transform.Position = new Vector3(1, 3, 0);
        Run(1);
        Assert.Equal(new Vector3(1, 3, 0), crate.Transform.Position);
    }

    [Fact]
    public void ABodyGlidesBetweenSteps()
    {
        var crate = Crate(new(0, 50, 0));
        Run(.2f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = crate.Transform.Position.Y;
            Step(fps: 240);
            // A body moved only in the physics steps would stand still in some frames and miss the
            // lower bound of .005.
            Assert.InRange(before - crate.Transform.Position.Y, .005f, .04f);
        }
    }

    [Fact]
    public void ScalingAwayToNothingAndBackDoesNoHarm()
    {
        var crate = Crate(new(0, 3, 0));
        // A collider of no size must not spoil the body's position: once restored, the crate still
        // lands at 0.
        crate.Transform.LocalScale = Vector3.Zero;
        Run(.2f);
        crate.Transform.LocalScale = Vector3.One;
        Run(3);

        Assert.Equal(0, crate.Transform.Position.Y, .05f);
    }
}
