/*
 * Throws objects into the bin by tween and hands them over through OnMoveRecyleBin once they have
 * shrunk. The player's route starts with a tap or an interaction and ends with free hands, while
 * the overload taking a SceneObject serves workers and leaves the player's state alone. Both share
 * Toss, which has to run before the scale tween is started.
 */
using static PlayerController.PlayerCharacterController;

namespace ObjectInteraction;

/// <summary>Swallows anything that is carried to it, except a weapon.</summary>
public sealed class RecycleBin : InteractableObject
{
    private const float TossPower = .75f;
    private const float TossTime = .75f;
    private const float ShrinkDelay = .25f;
    private const float ShrunkScale = .3f;
    private const float WorkerTossPower = 1;
    private const float WorkerTossTime = .5f;

    [Authored] internal Transform _target = null!;
    [Authored] internal Transform _recycleBinPoint = null!;

    /// <summary>Where a shelf worker stands to use the bin.</summary>
    public Transform RecycleBinPoint => _recycleBinPoint;

    /// <summary>Bins what the player holds.</summary>
    public void RemoveObject()
    {
        if (PlayerController._grabbableObject is not { } held)
        {
            Helper.LogEditor("There is nothing in hand to bin.");
            return;
        }

        if (held is Weapon)
        {
            Toast.Show(GameConstants.NOTIFICATION_NOT_AVAILABLE);
            return;
        }

        Toss(held.Transform, TossPower, TossTime);
        // The shrink waits .25 s and then runs for .75 - .25 = .5 s, so it ends together with the
        // .75 s jump. Keep the sum equal to TossTime if either constant changes.
        held.Transform.TweenScale(ShrunkScale, TossTime - ShrinkDelay)
            .Delay(ShrinkDelay)
            .Ease(Ease.InOutQuad)
            .OnComplete(held.OnMoveRecyleBin);
        AnalyticManager.LogSessionEvent("item_move_recyclebin", new EventParameter("name_item", held.Name));
        // The hands are free at once, while the object is still in flight; the completion callback
        // is bound to held, so clearing the player's reference does not affect it.
        EmptyHands();
    }

    /// <summary>Bins a shelf worker's empty box.</summary>
    public void RemoveObject(SceneObject target)
    {
        Toss(target.Transform, WorkerTossPower, WorkerTossTime);
        target.Transform.TweenScale(0, WorkerTossTime)
            .OnComplete(() => target.Find<GrabbableObject>()?.OnMoveRecyleBin());
    }

    public override void OnHoverIn()
    {
    }

    public override void OnHoverOut()
    {
    }

    public override void OnInteract() => RemoveObject();

    public override void OnTapToSelect() => OnInteract();

    private void Toss(Transform rubbish, float power, float duration)
    {
        // Stops tweens already running on the object, which would compete with the jump. Called
        // after TweenScale, this would kill the shrink too, and its completion callback is what
        // bins the object.
        rubbish.KillTweens();
        rubbish.SetParent(_target);
        rubbish.TweenJump(_target.Position, power, duration);
    }

    private void EmptyHands()
    {
        PlayerController._grabbableObject = null;
        PlayerController.ChangeStatusHandPlayer(StatusHandPlayer.Free);
        UIInput.SetActiveButton(UIInput.btnThrow, false);
        UIInput.SetActiveButton(UIInput.btnPutOnPlate, false);
        PlayerController.SetAnimationHand(RightHand, GameConstants.KEY_ANIMATION_HAND_IDLE);
        // While the player is cooking, the left hand keeps its current animation.
        if (PlayerController.StatusPlayer != StatusPlayer.Cook)
        {
            PlayerController.SetAnimationHand(LeftHand, GameConstants.KEY_ANIMATION_HAND_IDLE);
        }
    }
}
