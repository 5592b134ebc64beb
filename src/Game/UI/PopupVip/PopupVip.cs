/*
 * Plays the opening sound, switches the card on and, after a delay, sets its rays turning. The
 * close button posts the leaving event at once, while the claim button posts the order, with this
 * card's id, only from the ad's reward callback. Both then hide the container, whose Hide calls
 * Hide on every card.
 */
namespace UI;

/// <summary>One special guest's card: a video lets the guest order, and closing it sends the guest away.</summary>
public sealed class PopupVip : Component
{
    private const float RaysDelay = 1.16f;
    private const float RaysDegreesPerSecond = -50;

    [Authored] internal Button _buttonClaim = null!;
    [Authored] internal Button _buttonClose = null!;
    [Authored] internal Label _lableReward = null!;
    [Authored] internal Transform _effect = null!;

    /// <summary>
    /// The card's index in the container's array, given through Initialize and sent along with the
    /// order event.
    /// </summary>
    private int _id;

    private static PopupVipConrainer Container => GameViewsManager.GetView<PopupVipConrainer>();

    public void Initialize(int id) => _id = id;

    public void SetGem(int gem) => _lableReward.Text = $"+{gem}";

    public void Show()
    {
        AudioManager.Play(AudioConstants.SOUND_SHOW_POPUP_2);
        SceneObject.SetActive(true);
        Tweens.AfterUnscaled(RaysDelay, TurnRays).For(_effect);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        // The delayed start is bound to the same transform, so closing within 1.16 seconds also
        // cancels rays that have not begun to turn.
        _effect.KillTweens();
        _effect.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreated()
    {
        _buttonClaim.Clicked += ButtonClaim_OnClicked;
        _buttonClose.Clicked += ButtonClose_OnClicked;
    }

    private static void ButtonClose_OnClicked()
    {
        EventDispatcher.Instance.PostEvent(EventID.OnCustomerSpecialLeavingStore);
        Container.Hide();
    }

    private void ButtonClaim_OnClicked() => AdManager.OfferReward(AdPlacement.OrderTimeX2, () =>
    {
        EventDispatcher.Instance.PostEvent(EventID.OnCustomerSpecialPlacingOrder, _id);
        Container.Hide();
    });

    /// <summary>
    /// Each one-second loop adds a further -50 degrees, so three loops end at -150. Hide therefore
    /// has to reset the rotation.
    /// </summary>
    private void TurnRays() => _effect
        .TweenLocalRotate(new Vector3(0, 0, RaysDegreesPerSecond), 1, RotateMode.AddAboutOwnAxes)
        .Ease(Ease.Linear)
        .LoopForever(LoopMode.Incremental);
}
