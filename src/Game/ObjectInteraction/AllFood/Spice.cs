/*
 * Pours a spice as a chain of tweens, each started when the one before completes: tilt and move
 * above the plate, shake, shrink, then return to the pool. FromTrayToPlate starts the chain, and
 * OnDrop cuts it short. A current plate is needed from the start, as the spice becomes its child.
 */
namespace ObjectInteraction;

/// <summary>A bottle or shaker that pours itself over the plate and is then used up.</summary>
public sealed class Spice : TrayFood
{
    private const float PourTilt = 145;
    private const float TiltTime = .2f;
    private const float StrokeTime = .25f;
    private const float VanishTime = .2f;
    /// <summary>
    /// Each shake is a stroke down and one up, so the whole pour takes .2 + 2 × (.25 + .25) + .2 =
    /// 1.4 seconds.
    /// </summary>
    private const int Shakes = 2;

    [Authored] internal SceneObject? _objBottleCap;
    [Authored] internal ParticleSystem? _particleSpice;

    private Sequence? bounceSequence;

    public void SpawnParticleSpice()
    {
        _particleSpice?.Stop();
        _particleSpice?.Play();
    }

    /// <summary>Tips over above the plate, shakes twice and vanishes.</summary>
    public void AnimationSpicePutOnPlate()
    {
        Helper.LogEditor("AnimationSpicePutOnPlate");
        var plate = PlayerController.CurrentPlateManager!;
        Transform.SetParent(plate.Transform);
        Transform.KillTweens();
        _objBottleCap?.SetActive(false);

        // These become local positions of the spice, which is now the plate's child, so both
        // markers must be placed in the plate's own space.
        var (high, low) = (plate._posSpice.LocalPosition, plate._posSpice2.LocalPosition);
        Transform.TweenScale(1, TiltTime);
        Transform.TweenLocalRotate(new Vector3(0, 0, PourTilt), TiltTime);
        Transform.TweenLocalMove(high, TiltTime).Ease(Ease.Linear).OnComplete(() => Shake(high, low));
    }

    public override void FromTrayToPlate()
    {
        AnimationSpicePutOnPlate();
        // The base call freezes the spice, so it can't be aimed at while it pours.
        base.FromTrayToPlate();
        FinishPepperLesson();
    }

    public override void OnGrab()
    {
        base.OnGrab();
        FinishPepperLesson();
    }

    public override void OnDrop()
    {
        // Tweens left running would go on moving the bottle after the base call hands it to the
        // physics.
        Transform.KillTweens();
        bounceSequence?.Kill();
        base.OnDrop();
    }

    public override void OnMoveRecyleBin()
    {
        ChangeStatusFood(StatusFood.OnFoodCounter);
        base.OnMoveRecyleBin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        rb.IsKinematic = true;
    }

    private static void FinishPepperLesson()
    {
        if (TutorialManager.IsTutorialGrillPepper)
        {
            TutorialManager.Instance.DoneTutorialGrill();
        }
    }

    private void Shake(Vector3 high, Vector3 low)
    {
        bounceSequence = Tweens.Sequence().OnComplete(Vanish);
        for (var i = 0; i < Shakes; i++)
        {
            bounceSequence
                .Then(Transform.TweenLocalMove(low, StrokeTime))
                .Then(SpawnParticleSpice)
                .Then(Transform.TweenLocalMove(high, StrokeTime).Ease(Ease.InQuad));
        }
    }

    private void Vanish()
    {
        // The cap goes back on for the next use of this pooled bottle. ReturnToPool likewise
        // undoes the shrinking.
        _objBottleCap?.SetActive(true);
        Transform.TweenScale(0, VanishTime).Ease(Ease.Linear).OnComplete(() =>
        {
            // By now the hand may have picked up something else, which it keeps.
            if (PlayerController._grabbableObject == this)
            {
                PlayerController.ReleaseObject();
            }

            ReturnToPool();
        });
    }
}
