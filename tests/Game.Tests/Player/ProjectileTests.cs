/*
 * Checks the flight and end of a missile and the recoil of a gun, each placed directly in the
 * scene. Missile builds the projectile above the road, the test sets its behaviour through
 * Initialize, and waiting lets the game move it. A missile that has ended is recognised by no
 * longer running.
 */
using SizzleStreet.Content.Places;
using SizzleStreet.Content.Player;
using SizzleStreet.Game.Tests.Kitchen;

namespace SizzleStreet.Game.Tests.Player;

public sealed class ProjectileTests : KitchenTest
{
    private static readonly Vector3 s_overTheRoad = Layout.Road.Center + Vector3.Up * 8;

    [Fact]
    public void A_missile_flies_forwards_until_its_time_is_up()
    {
        Start();
        var missile = Missile();
        // Speed 4 for 1 s makes 4 units along Z. The wait lasts a second longer, which shows that
        // it stops there.
        missile.Initialize(damage: 1, speed: 4, autoDisableTime: 1, autoDisableOnHit: false);
        Bot.Wait(2);

        Assert.False(missile.IsRunning);
        Assert.Equal(s_overTheRoad.Z + 4, missile.Transform.Position.Z, .3f);
    }

    [Fact]
    public void A_missile_that_hits_the_ground_explodes_once()
    {
        Start();
        var shakes = 0;
        var missile = Missile();
        missile.RegisterListener(EventID.ShakeCamera, _ => shakes++);
        // With speed 0, only the rigid body makes it fall. The time of 0 must not end it in the
        // air, as the one shake is expected from the impact.
        missile.SceneObject.Add(new RigidBody());
        missile.Initialize(damage: 1, speed: 0, autoDisableTime: 0, autoDisableOnHit: false);
        Bot.Wait(3);

        Assert.False(missile.IsRunning);
        Assert.Equal(1, shakes);
    }

    [Fact]
    public void A_gun_kicks_back_and_settles()
    {
        Start();
        var gun = (Gun)Armoury.Build(WeaponId.Pistol);
        Scenes.Active.Add(gun.SceneObject);
        gun.ApplyRecoil();
        Bot.Wait(.14f);
        // At the height of the kick the gun is more than 2 back and its barrel points up by over
        // 17 degrees, the angle whose sine is .3.
        Assert.True(gun.Transform.LocalPosition.Z < -2 && gun.Transform.Forward.Y > .3f);

        Bot.Wait(.5f);
        Assert.Equal(0, gun.Transform.LocalPosition.Length(), .001f);
    }

    private static BazokaBulletBehaviour Missile()
    {
        // The same collider is handed to the behaviour and added to the object, so both refer to
        // one shape.
        var missile = new BazokaBulletBehaviour { _collider = new BoxCollider() };
        Scenes.Active.Add(new SceneObject("Missile").At(s_overTheRoad).With(missile._collider, missile));
        return missile;
    }
}
