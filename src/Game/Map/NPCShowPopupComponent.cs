/*
 * Brings up the booster offer in two ways: looking at the greeter queues it, at most once in five
 * seconds, and interacting shows it directly. A look that queues the offer clears _canShowPopup
 * and looking away sets it again, so interacting during that same look does not bring the offer up
 * a second time.
 */
namespace Map;

/// <summary>The greeter, who waves and brings up the booster offer when looked at.</summary>
public sealed class NPCShowPopupComponent : InteractableObject
{
    private const float TIME_ACTION_INTERACT = 1;
    private const float OfferGapSeconds = 5;
    private const int IdleVariants = 3;

    private static readonly int s_idleVariant = Animator.Hash("animation");

    private Animator _animator = null!;
    private float _timeTemp;
    private float timeCurrent;
    private bool _canShowPopup;

    private static UIBoosterPackage Offer => GameViewsManager.GetView<UIBoosterPackage>();

    public override void OnHoverIn()
    {
        // After a look at second 12, one at second 15 is ignored and leaves _canShowPopup as it
        // was, so interacting can still open the offer.
        if (Time.Now - timeCurrent < OfferGapSeconds)
        {
            return;
        }

        timeCurrent = Time.Now;
        Offer.ShowQueue();
        _canShowPopup = false;
        if (Time.Now - _timeTemp > TIME_ACTION_INTERACT)
        {
            AudioManager.Play(AudioConstants.SOUND_FEMALE_HELLO);
            _animator.SetTrigger("Hello");
            _timeTemp = Time.Now;
        }
    }

    public override void OnHoverOut() => _canShowPopup = true;

    public override void OnInteract()
    {
        if (_canShowPopup)
        {
            Offer.Show();
        }
    }

    public override void OnTapToSelect()
    {
    }

    protected override void OnStarted()
    {
        _animator = FindInChildren<Animator>()!;
        _canShowPopup = true;
        var variant = Rng.Range(0, IdleVariants);
        if (variant > 0)
        {
            _animator.SetInteger(s_idleVariant, variant);
        }
    }
}
