namespace ObjectInteraction;

/// <summary>The fast rifle.</summary>
public sealed class AK47() : Gun(new(FireRate: 10, AudioConstants.SHOOT_AK47, RecoilForce: 2, RecoilDuration: .1f))
{
    private const float TwirlTargetDistance = 10;

    /// <summary>
    /// The rifle starts its way to the hand turned towards the screen's corner, so that it twirls in.
    /// </summary>
    public override void OnGrab()
    {
        base.OnGrab();
        var target = Camera.Main!.ScreenRay(new Vector2(.5f)).At(TwirlTargetDistance);
        Transform.LocalRotation = Quaternion.LookRotation(target - Transform.Position);
    }
}
