/*
 * Makes each weapon from its model, its behaviour and the parts they need. Build picks the
 * behaviour by id, then gives every weapon the same tag, collider, body and sound, and last moves
 * the parts that need another layer. ModelOf supplies the whole shape for measuring, icons and
 * display, while the six-barrelled gun is put together from two models so that its barrels can
 * turn.
 */
namespace SizzleStreet.Content.Player;

/// <summary>The five prank weapons as things that can be carried, fired and dropped.</summary>
internal static class Armoury
{
    private static readonly Vector3 s_aimedAtCrosshair = new(-4, -7, 0);

    /// <summary>
    /// One model is shared for each id. The Sixgun's has its barrels merged in at rest, so bounds
    /// and icons cover the entire gun. An id not named here gets the pistol, as it does in Build.
    /// </summary>
    public static Model ModelOf(WeaponId id) => Model.Shared(
        () => id switch
        {
            WeaponId.BaseballBat => WeaponModels.Bat(),
            WeaponId.Ak47 => WeaponModels.Rifle(),
            WeaponId.Bazoka => WeaponModels.Bazooka(),
            WeaponId.Sixgun => Model.Of(WeaponModels.Sixgun(), WeaponModels.SixgunBarrels().At(BarrelsAt)),
            _ => WeaponModels.Pistol(),
        },
        id);

    /// <summary>
    /// The turn that shows a weapon's side to someone in front of it, pointing up and to their right.
    /// </summary>
    public static Quaternion Displayed(WeaponId id) =>
        id == WeaponId.BaseballBat ? Quaternion.Euler(0, 0, 38) : Quaternion.Euler(-28, -90, 0);

    public static Sprite Icon(WeaponId id) => Art.Icon(Icons.Of(
        () => ModelOf(id).Turn(Displayed(id)), new IconView(Art.ShowcasePixels, Art.ShowcasePixels, Yaw: 0, Pitch: 8)));

    public static Weapon Build(WeaponId id)
    {
        Weapon weapon = id switch
        {
            WeaponId.BaseballBat => Bat(),
            WeaponId.Ak47 => Firing(new AK47(), ModelOf(id), muzzle: 1.15f, flash: .4f),
            WeaponId.Bazoka => Firing(new Bazoka(), ModelOf(id), muzzle: 1.2f, flash: .8f),
            WeaponId.Sixgun => Sixgun(),
            _ => Firing(new Pistol(), ModelOf(id), muzzle: .82f, flash: .32f),
        };
        // Measured on the unturned model, because the collider sits on the weapon's own object and
        // turns with it.
        var bounds = ModelOf(id).Bounds;
        weapon.weaponId = id;
        weapon.SceneObject.Name = id.ToString();
        // The whole weapon goes on the item layer first; the exceptions below must follow, or this
        // call could undo them. Being kinematic, the body stays where it is put until something
        // releases it.
        weapon.SceneObject.Tagged(GameConstants.TAG_THROW_ITEM).OnLayer("Item")
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size }, new RigidBody { IsKinematic = true })
            .With(weapon.kitchenToolPlaySound = new KitchenToolPlaySound());

        // Off the aiming ray's layers, or the bat would stand between the crosshair and its victim.
        weapon.FindInChildren<BaseballBatBehaviour>(includeInactive: true)?.SceneObject.Layer = Layers.Default;
        (weapon as Gun)?._muzzleFlash.SceneObject.OnLayer("Player");
        return weapon;
    }

    /// <summary>
    /// Used for both the merged model and the live barrels, so the measured shape matches the one
    /// that is carried.
    /// </summary>
    private static Vector3 BarrelsAt => new(0, WeaponModels.Bore + .04f, .72f);

    /// <summary>
    /// Attaches the behaviour to the body's object, which is what lets callers use gun.SceneObject
    /// afterwards. The flash sits on the bore's line, at the muzzle's distance along +Z.
    /// </summary>
    private static Gun Firing(Gun gun, Model body, float muzzle, float flash)
    {
        gun._rotateInHand = s_aimedAtCrosshair;
        body.Build("Gun").With(gun)
            .Holding(Fx.MuzzleFlash(flash).Waiting(out gun._muzzleFlash).At(0, WeaponModels.Bore, muzzle));
        return gun;
    }

    private static Gun Sixgun()
    {
        var barrels = Model.Shared(WeaponModels.SixgunBarrels).Build("Barrels").At(BarrelsAt);
        var gun = new MultiBarreledGun
        {
            _barrelTransform = barrels.Transform,
            _fireRotationSpeed = 17,
            _fireRotationTime = .4f,
        };
        // Takes the body without barrels. With ModelOf here, a fixed set would be drawn in the
        // same place as the turning one.
        Firing(gun, Model.Shared(WeaponModels.Sixgun), muzzle: 1.12f, flash: .45f).SceneObject.Holding(barrels);
        return gun;
    }

    /// <summary>
    /// The same collider is given to the hit behaviour and added to the hit volume, so both refer
    /// to one shape. At 3.8 high and centred on 1.9, it runs from the bat's origin upwards.
    /// </summary>
    private static BaseballBat Bat()
    {
        // Well longer than the bat, so that a swing reaches across the counter.
        var reach = new CapsuleCollider { IsTrigger = true, Radius = .55f, Height = 3.8f, Center = Vector3.Up * 1.9f };
        var bat = new BaseballBat { _bulletAsBaseballBat = new BaseballBatBehaviour { _collider = reach } };
        ModelOf(WeaponId.BaseballBat).Build("Bat").With(bat).Holding(
            new SceneObject("Hit volume").Tagged(GameConstants.TAG_SHOOT).With(reach, bat._bulletAsBaseballBat));
        return bat;
    }
}
