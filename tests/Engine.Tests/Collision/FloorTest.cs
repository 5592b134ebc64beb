/*
 * Sets up the floor that collision tests stand on, and the helpers that put objects into the
 * active scene. The base constructor runs before a derived one's body, so the floor is there
 * before a test places its own things.
 */
namespace SizzleStreet.Engine.Tests;

/// <summary>A test that starts with a wide floor whose top is at height 0.</summary>
public abstract class FloorTest : WorldTest
{
    protected FloorTest() => Floor = Block(new(0, -.5f, 0), new(120, 1, 80));

    protected BoxCollider Floor { get; }

    protected static T Place<T>(Vector3 position, T component, params ReadOnlySpan<Component> others)
        where T : Component
    {
        // The components are attached first, so the scene receives a complete object.
        Scenes.Active.Add(new SceneObject(typeof(T).Name).At(position).With(component).With(others));
        return component;
    }

    protected static BoxCollider Block(Vector3 center, Vector3 size) => Place(center, new BoxCollider { Size = size });

    /// <summary>
    /// The box is raised by half its size, so position is the middle of the crate's base.
    /// </summary>
    protected static RigidBody Crate(Vector3 position, float size = 1) =>
        Place(position, new RigidBody(), new BoxCollider { Size = new Vector3(size), Center = Vector3.Up * size / 2 });

    /// <summary>Four thin walls round the origin.</summary>
    protected static void Room(float halfWidth)
    {
        foreach (var side in (float[])[-halfWidth, halfWidth])
        {
            Block(new(side, 20, 0), new(.2f, 40, halfWidth * 2));
            Block(new(0, 20, side), new(halfWidth * 2, 40, .2f));
        }
    }
}
