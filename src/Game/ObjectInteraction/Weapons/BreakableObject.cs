/*
 * Swaps a whole prop for its fragments and blows them apart. Break hides _go, frees and flings
 * each fragment, and switches the prop itself off last. Freed fragments no longer go away with the
 * prop, so OnDestroyed destroys them.
 */
namespace ObjectInteraction;

/// <summary>A prop that shatters into flying fragments.</summary>
public sealed class BreakableObject : Component
{
    private const float ForceScatter = .2f;
    private const float RadiusScatter = .1f;
    private const float CenterScatter = .5f;

    [Authored] internal float _explosionForce = 1000;
    [Authored] internal float _explosionRadius = 5;
    [Authored] internal SceneObject _go = null!;
    [Authored] internal Transform[] _fragments = [];

    public void Break()
    {
        _go.SetActive(false);
        foreach (var fragment in _fragments)
        {
            fragment.SceneObject.SetActive(true);
            // Without a parent, the fragment stays visible when the prop is switched off below.
            fragment.SetParent(null);
            Fling(fragment.Find<RigidBody>() ?? fragment.SceneObject.Add<RigidBody>());
        }

        SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        foreach (var fragment in _fragments)
        {
            fragment.SceneObject.Destroy();
        }
    }

    private void Fling(RigidBody fragment)
    {
        fragment.UseGravity = true;
        fragment.IsKinematic = false;
        // With the default values the force lies between 800 and 1200 and the radius between 4.5
        // and 5.5, while the centre shifts by up to half a unit, so the fragments do not all fly
        // alike.
        fragment.AddExplosionForce(
            _explosionForce * Rng.Range(1 - ForceScatter, 1 + ForceScatter),
            Transform.Position + Rng.InsideUnitSphere * CenterScatter,
            _explosionRadius * Rng.Range(1 - RadiusScatter, 1 + RadiusScatter));
    }
}
