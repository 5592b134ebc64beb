/*
 * Names the impact effects and plays one by the hash of its name, moving it to the point only if
 * the controller returns a particle.
 */
namespace ObjectInteraction;

/// <summary>The effects that weapons leave where they hit.</summary>
public static class ImpactEffects
{
    public const string Bullet = "prefab-particle-ak47-impact";
    public const string Minigun = "Minigun Hit";
    public const string Missile = "prefab-particle-bazoka-impact";
    public const string Bat = "prefab-particle-baseball";

    public static void Play(string effect, Vector3 point) =>
        ParticlesController.PlayParticle(ParticlesController.GetHash(effect), 0)?.SetPosition(point);
}
