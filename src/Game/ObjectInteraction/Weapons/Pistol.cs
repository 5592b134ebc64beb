namespace ObjectInteraction;

/// <summary>The slow hand gun.</summary>
public sealed class Pistol()
    : Gun(new(FireRate: 2, AudioConstants.SHOOT_PISTOL, RecoilForce: 3, RecoilDuration: .15f));
