namespace SizzleStreet.Engine.Collision;

/// <summary>Questions about the current game's colliders. Casts skip colliders that they start inside.</summary>
public static class Physics
{
    /// <summary>Raised at the start of each fixed step.</summary>
    public static event Action Stepping
    {
        add => Scene.Stepping += value;
        remove => Scene.Stepping -= value;
    }

    private static PhysicsScene Scene => World.Current.Get<PhysicsScene>();

    /// <summary>Lets the colliders of two layers pass through each other unnoticed.</summary>
    public static void IgnoreBetween(int firstLayer, int secondLayer) => Scene.IgnoreBetween(firstLayer, secondLayer);

    /// <summary>The layers whose colliders meet those of <paramref name="layer"/>.</summary>
    public static LayerMask LayersMeeting(int layer) => new(Scene.LayersMeeting(layer));

    /// <summary>Finds the first solid or trigger along a ray.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask layers, out RayHit hit)
    {
        hit = default;
        foreach (var collider in Scene.Along(ray))
        {
            if (layers.Includes(collider.SceneObject.Layer)
                && collider.Volume.Raycast(ray, maxDistance, out var impact))
            {
                hit = new RayHit(collider, impact.Point, impact.Normal, impact.Distance);
                maxDistance = impact.Distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Slides a capsule, given by its spheres' centres, up to the first solid that stops characters.</summary>
    public static bool CapsuleCast(
        Vector3 bottom, Vector3 top, float radius, Vector3 motion, LayerMask layers, out RayHit hit) =>
        Sweep(Volume.Capsule(bottom, top, radius), motion, layers, out hit);

    /// <summary>Whether a capsule overlaps a solid that would stop a character.</summary>
    public static bool OverlapsCapsule(Vector3 bottom, Vector3 top, float radius, LayerMask layers)
    {
        var capsule = Volume.Capsule(bottom, top, radius);
        foreach (var collider in Scene.Near(capsule.Bounds, ColliderKinds.Solids))
        {
            if (collider.StopsCharacters && layers.Includes(collider.SceneObject.Layer)
                && capsule.Overlaps(collider.Volume))
            {
                return true;
            }
        }

        return false;
    }

    internal static bool Sweep(in Volume shape, Vector3 motion, LayerMask layers, out RayHit hit)
    {
        hit = default;
        var reach = motion.Length();
        if (reach == 0)
        {
            return false;
        }

        var direction = motion / reach;
        var swept = shape.Bounds.Including(shape.MovedBy(motion).Bounds);
        foreach (var collider in Scene.Near(swept, ColliderKinds.Solids))
        {
            if (collider.StopsCharacters && layers.Includes(collider.SceneObject.Layer)
                && shape.Sweep(collider.Volume, direction, reach, out var impact))
            {
                hit = new RayHit(collider, impact.Point, impact.Normal, impact.Distance);
                reach = impact.Distance;
            }
        }

        return hit.Collider is not null;
    }
}
