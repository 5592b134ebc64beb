/*
 * Supplies only the traits, and Gun does the firing; ApplyRecoil works out a kick of 1.5 * 5 = 7.5
 * units and a rise of 15 * 5 = 75 degrees.
 */
namespace ObjectInteraction;

/// <summary>The rocket launcher.</summary>
public sealed class Bazoka() : Gun(s_traits)
{
    /// <summary>
    /// Static, because an argument to the base constructor cannot read an instance field.
    /// </summary>
    private static readonly GunTraits s_traits =
        new(FireRate: 1, AudioConstants.MISSILE_BLAST, RecoilForce: 5, RecoilDuration: .3f)
        {
            ReturnDuration = .5f,
            KickDistance = 1.5f,
            KickAngle = 15,
            KickEase = Ease.OutBack,
            ImpactEffect = ImpactEffects.Missile,
            HandAnimation = "bazoka",
            LogsShots = false,
        };
}
