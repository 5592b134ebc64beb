/*
 * Lets a customer hit through, with its effect, only while the hand animation holds
 * isEnableTriggerBaseballBat set, so a mere touch between swings does nothing.
 */
namespace ObjectInteraction;

/// <summary>The bat's hit volume.</summary>
public sealed class BaseballBatBehaviour : BulletBehaviour
{
    public override void OnCustomerHitted(Vector3 hitPoint)
    {
        if (PlayerCharacterController.Instance.isEnableTriggerBaseballBat)
        {
            base.OnCustomerHitted(hitPoint);
            ImpactEffects.Play(ImpactEffects.Bat, hitPoint);
        }
    }
}
