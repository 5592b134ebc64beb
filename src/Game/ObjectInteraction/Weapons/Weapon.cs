/*
 * Gives a weapon its buttons and watches it after a drop. OnDrop starts CheckRest, which compares
 * the position once a second and raises OnWeaponDrop when the weapon has hardly moved; OnGrab
 * stops the watch. Subclasses supply Attack, and their overrides of OnGrab and OnDrop must call
 * the base for the watch to work.
 */
using R3;

namespace ObjectInteraction;

/// <summary>A prank weapon. Once dropped it says when it has come to rest, so that its rack can take it back.</summary>
public abstract class Weapon : GrabbableObject
{
    private const float RestCheckSeconds = 1;
    private const float RestDistance = .1f;

    [Authored] public WeaponId weaponId;

    private readonly Subject<Unit> _onWeaponDrop = new();
    private Routine? _restCheck;
    private Vector3 _tempPos;

    public Observable<Unit> OnWeaponDrop => _onWeaponDrop;

    public abstract void Attack();

    public override void OnHoverIn()
    {
        if (PlayerController.StatusHand == StatusHandPlayer.Free)
        {
            UIInput.SetActiveButton(UIInput.btnInteraction, true);
        }
    }

    public override void OnHoverOut() => UIInput.SetActiveButton(UIInput.btnInteraction, false);

    public override void OnInteract() => PlayerController.GrabObject(SceneObject);

    public override void OnTapToSelect() => OnInteract();

    public override void OnGrab()
    {
        base.OnGrab();
        UIInput.SetActiveButton(UIInput.btnAttack, true);
        // Picked up again before it came to rest, the weapon must not be reported as dropped and
        // taken out of the hand.
        _restCheck?.Stop();
    }

    public override void OnDrop()
    {
        base.OnDrop();
        UIInput.SetActiveButton(UIInput.btnAttack, false);
        // True when there is no watch yet or the last one has stopped; a running one is kept.
        if (_restCheck is not { IsRunning: true })
        {
            _tempPos = Transform.Position;
            _restCheck = this.Every(RestCheckSeconds, CheckRest);
        }

        GameViewsManager.GetView<UIMainView>().ShowOrHideWeapon(false);
    }

    protected void LogAttack() =>
        AnalyticManager.LogSessionEvent("attack_customer", new EventParameter("name_weapon", Name));

    protected override void OnDestroyed()
    {
        _onWeaponDrop.Dispose();
        base.OnDestroyed();
    }

    private void CheckRest()
    {
        // A move of .05 since the last check counts as rest. After a move of .5 the watch goes on,
        // measuring from the new position.
        if (Vector3.Distance(Transform.Position, _tempPos) < RestDistance)
        {
            // Stopped before the notice goes out, so one drop is reported once.
            _restCheck?.Stop();
            _onWeaponDrop.OnNext(Unit.Default);
        }

        _tempPos = Transform.Position;
    }
}
