namespace ObjectInteraction;

/// <summary>How one kind of gun fires, sounds and kicks.</summary>
/// <param name="FireRate">Shots a second.</param>
public sealed record GunTraits(float FireRate, string ShotSound, float RecoilForce, float RecoilDuration)
{
    public float ReturnDuration { get; init; } = .2f;

    /// <summary>How far the gun is thrown back for each unit of recoil force.</summary>
    public float KickDistance { get; init; } = 1;

    /// <summary>How many degrees the muzzle rises for each unit of recoil force.</summary>
    public float KickAngle { get; init; } = 10;

    public Ease KickEase { get; init; } = Ease.OutQuad;

    public string ImpactEffect { get; init; } = ImpactEffects.Bullet;

    public string HandAnimation { get; init; } = "shooting";

    public bool LogsShots { get; init; } = true;
}
