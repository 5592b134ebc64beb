/*
 * Checks path finding and the agents that walk by it, on the floor that the base class provides.
 * The path tests ask NavMesh directly and share _corners, which receives the way found. The agent
 * tests set a destination, step the world frame by frame and measure distances after each step,
 * since an agent that ends up in the right place may still have cut through something on the way.
 */
namespace SizzleStreet.Engine.Tests;

public sealed class NavigationTests : FloorTest
{
    private readonly List<Vector3> _corners = [];

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void AnAgentGoesRoundACounterAndArrivesExactly(float fps)
    {
        var counter = Block(new(0, .75f, 0), new(10, 1.5f, 2));
        var agent = Place(new(1, 0, -4), new NavAgent());
        var goal = new Vector3(.13f, 0, 4.07f);
        // Six seconds at any frame rate: 90 frames at 15 a second, 864 at 144.
        for (var frame = 0; frame < 6 * fps; frame++)
        {
            // Asking for the same goal in each frame must not hold the agent up or make it start
            // over.
            agent.SetDestination(goal);
            Step(fps: fps);
            var position = agent.Transform.Position;
            // The counter spans x from -5 to 5 between start and goal, so the agent has to round
            // an end of it and may not brush its side there.
            Assert.True(Vector3.Distance(counter.ClosestPoint(position), position) > .4f);
        }

        // Compared without a tolerance: the last step has to land on the goal itself and neither
        // overshoot nor stop just before it at a low frame rate.
        Assert.Equal(goal, agent.Transform.Position);
    }

    [Fact]
    public void PathsFollowTheSceneryAsItChanges()
    {
        var outside = new Vector3(20, 0, 0);
        Assert.True(NavMesh.TryFindPath(outside, Vector3.Zero, _corners));
        // On open floor the goal is the only corner, so the start is not part of the list.
        Assert.Equal([Vector3.Zero], _corners);

        Room(4);
        Assert.False(NavMesh.TryFindPath(outside, Vector3.Zero, _corners));
        // A failed search still fills the list with a way that leads as near as it can, here to
        // just outside the walls.
        Assert.InRange(_corners[^1].Length(), 4, 5.5f);

        // Picks a wall by looking forward from the middle at a height of 1. Switching it off opens
        // that side, which does not face the start, so the way in has to bend.
        Physics.Raycast(new Ray(Vector3.Up, Vector3.Forward), 10, LayerMask.All, out var wall);
        wall.Collider.SceneObject.SetActive(false);
        Assert.True(NavMesh.TryFindPath(outside, Vector3.Zero, _corners));
        Assert.InRange(_corners.Count, 2, 5);
    }

    [Fact]
    public void TheNearestPointLiesOnTheFloorBesideAnObstacle()
    {
        Block(new(0, 1, 0), new(6, 2, 6));
        Block(new(20, .1f, 0), new(6, .2f, 6));

        // The middle of the block is 3 from its sides, so no floor lies within the reach of 1. The
        // point at 500 fails because it is far off the floor.
        Assert.False(NavMesh.TryFindNearest(Vector3.Zero, 1, out _));
        Assert.False(NavMesh.TryFindNearest(new(500, 0, 0), 1, out _));
        Assert.True(NavMesh.TryFindNearest(new(3, 0, 0), 1, out var beside));
        // The block ends at x = 3, and the point keeps .6 to .9 away from it to leave room for a
        // walker's body.
        Assert.InRange(beside.X, 3.6f, 3.9f);
        Assert.True(NavMesh.TryFindNearest(new(20, 0, 0), 1, out var pavement));
        // A block only .2 high counts as floor, and the point lies on its top.
        Assert.Equal(.2f, pavement.Y, .001f);
    }

    [Fact]
    public void AgentsMeetingHeadOnPassEachOtherAndStopShort()
    {
        NavAgent[] pair = [.. new[] { -8, 8 }.Select(x => Place(new(x, 0, 0), new NavAgent { StoppingDistance = 1 }))];
        // Each agent is sent to the mirror image of its place, which is where the other one
        // starts, so both walk along the same line.
        Array.ForEach(pair, agent => agent.SetDestination(-agent.Transform.Position));
        for (var frame = 0; frame < 400; frame++)
        {
            Step();
            Assert.True(Vector3.Distance(pair[0].Transform.Position, pair[1].Transform.Position) > .9f);
        }

        // Between half the stopping distance and all of it: the agents must neither walk on to the
        // goal nor stop too early.
        Assert.All(pair, one => Assert.InRange((one.Transform.Position - one.Destination).Length(), .5f, 1));
        Assert.True(pair[0].Transform.Forward.X > .9f);
    }

    [Fact]
    public void AnAgentBendsRoundSomeoneStandingInItsWayAndStillArrives()
    {
        var bystander = Place(Vector3.Zero, new NavObstacle());
        // The way runs only .1 beside the bystander's centre. Keeping .9 away therefore needs a
        // real detour, and a straight walk passes within .2.
        var agent = Place(new(-8, 0, .1f), new NavAgent());
        var goal = new Vector3(8, 0, .1f);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 400; frame++)
        {
            agent.SetDestination(goal);
            Step();
            closest = MathF.Min(closest, (agent.Transform.Position - bystander.Transform.Position).Flat.Length());
        }

        Assert.True(closest > .9f, $"passed within {closest} of the bystander");
        Assert.Equal(goal, agent.Transform.Position);

        bystander.Enabled = false;
        agent.Transform.Position = new(-8, 0, .1f);
        // Moving the agent by hand does not take it along its path, so the old path is dropped
        // before it is sent off again.
        agent.ResetPath();
        closest = float.MaxValue;
        for (var frame = 0; frame < 400; frame++)
        {
            agent.SetDestination(goal);
            Step();
            closest = MathF.Min(closest, (agent.Transform.Position - bystander.Transform.Position).Flat.Length());
        }

        Assert.True(closest < .2f, "without the obstacle the way is straight");
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void AWalkerSqueezedByAnotherStillKeepsItsRoomFromSomeoneStanding(float fps)
    {
        // The gap between the two is narrower than the room that both of them ask for.
        var bystander = Place(Vector3.Zero, new NavObstacle { Radius = .9f });
        // The two stand √(2.4² + .9²), about 2.56, apart. The least distances checked below, 1.45
        // and .9, add up to 2.35, so a way between them exists with about .2 to spare.
        var resting = Place(new(2.4f, 0, .9f), new NavAgent());
        var agent = Place(new(0, 0, 5), new NavAgent { Speed = 4, StoppingDistance = .5f });
        var goal = new Vector3(2.6f, 0, -1.2f);
        var (closest, closestWalker) = (float.MaxValue, float.MaxValue);
        // Five seconds at either rate, so 50 frames or 300. With the longer steps of 10 a second,
        // an agent could more easily jump into the room of the one standing.
        for (var frame = 0; frame < 5 * fps; frame++)
        {
            agent.SetDestination(goal);
            Step(fps: fps);
            var position = agent.Transform.Position;
            closest = MathF.Min(closest, (position - bystander.Transform.Position).Flat.Length());
            closestWalker = MathF.Min(closestWalker, (position - resting.Transform.Position).Flat.Length());
        }

        Assert.True(closest > 1.45f, $"passed within {closest} of the bystander");
        // The limit for the other walker is the lower one: when squeezed, the agent may give up
        // some of that room but not the bystander's.
        Assert.True(closestWalker > .9f, $"passed within {closestWalker} of the other walker");
        Assert.InRange((agent.Transform.Position - goal).Length(), 0, .5f);
    }

    [Fact]
    public void SwitchingAnAgentOffAndOnClearsItsStopAndItsPath()
    {
        var agent = Place(Vector3.Zero, new NavAgent());
        agent.SetDestination(new(5, 0, 0));
        agent.IsStopped = true;
        Run(1);
        agent.Enabled = false;
        agent.Enabled = true;
        Run(1);

        Assert.False(agent.IsStopped);
        // With the stop cleared, a path that was still there would have led the agent towards x =
        // 5. Standing at the start shows that it is gone as well.
        Assert.Equal(Vector3.Zero, agent.Transform.Position);
    }
}
