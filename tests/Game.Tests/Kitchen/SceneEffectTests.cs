/*
 * Checks the passing effects of a running scene: particles, camera shake, blends of weather and
 * light, and lightmaps. Each test starts a game through KitchenTest, triggers an effect directly
 * or by an event, and lets game time pass before reading the scene's state. The waits are chosen
 * to fall on either side of the moment when an effect should change.
 */
namespace SizzleStreet.Game.Tests.Kitchen;

public sealed class SceneEffectTests : KitchenTest
{
    [Fact]
    public void An_effect_lets_go_of_its_target_when_it_has_died_and_is_then_used_again()
    {
        Start();
        var target = SceneObject.Create("Target").Scaled(2);
        var first = ParticlesController.PlayParticle("GemBlast")!.SetTarget(target.Transform, Vector3.Up);
        var second = ParticlesController.PlayParticle("GemBlast")!;
        // The first is still playing, so the second request must get a copy of its own.
        Assert.NotSame(first.ParticleSystem, second.ParticleSystem);

        Bot.Wait(2);
        Assert.Equal(0, target.Transform.ChildCount);

        var third = ParticlesController.PlayParticle("GemBlast")!;
        Assert.Same(first.ParticleSystem, third.ParticleSystem);

        // The first handle now refers to a particle system that the third has taken over, so
        // disabling it must leave that play alone.
        first.OnDisable();
        Assert.True(third.ParticleSystem.IsPlaying, "A stale handle must not stop the copy's next play.");
    }

    [Fact]
    public void A_shake_lasts_until_a_moment_after_the_last_request()
    {
        Start();
        var noise = Scenes.Find<CameraNoise>()!;
        for (var request = 0; request < 3; request++)
        {
            noise.PostEvent(EventID.ShakeCamera);
            Bot.Wait(.2f);
            // Measured 0.2 seconds after each request and zero at 0.4 after the last, so every
            // request has to restart the countdown.
            Assert.Equal(1.2f, noise.AmplitudeGain);
        }

        Bot.Wait(.2f);
        Assert.Equal(0, noise.AmplitudeGain);
    }

    [Fact]
    public void A_blend_of_no_length_is_whole_at_once_and_a_new_blend_sets_out_from_where_the_last_stood()
    {
        Start();
        var (weather, lighting) = (EnviromentManager.Instance!, Lighting.Current);
        var day = lighting.Sun!.Intensity;
        weather.BlendEnviroment(EnviromentPreset.Night, 0);
        var night = lighting.Sun.Intensity;
        Assert.True(night < day);

        weather.BlendEnviroment(EnviromentPreset.Day, 4);
        Bot.Wait(2);
        weather.BlendEnviroment(EnviromentPreset.Night, 4);
        // The blend to day is half done, so the sun stands near 0.5 between night and day;
        // starting the new blend must not make it jump.
        Assert.InRange(Maths.InverseLerp(night, day, lighting.Sun.Intensity), .45f, .55f);

        Bot.Wait(4.2f);
        Assert.Equal((night, 0f), (lighting.Sun.Intensity, lighting.Skybox.Blend));
    }

    [Fact]
    public void The_demonstration_goes_round_its_presets_and_a_blend_can_be_taken_back()
    {
        Start();
        var sun = Lighting.Current.Sun!;
        var fog = new FogPreset(60, 400, Color.White);
        string[] names = ["Mid", "Night", "Day"];
        // Each preset's light intensity equals its index, which lets the sun's intensity tell
        // which preset is on.
        var weather = SceneObject.Create("Showroom").Add(new EnviromentManager
        {
            mDirectionalLight = sun,
            mEnviromentPresets =
                [.. names.Select((name, i) => new EnviromentPreset(name, null, fog, new(i, Color.White)))],
        });
        Assert.False(weather.TryInvertEnviromentPreset(0));
        weather.SceneObject.Add<SampleScript>();

        Bot.Wait(6);
        // Reads at about 6, 16 and 26 seconds. The last wait ends at 36, when the round has come
        // back to the first preset, so taking that blend back gives 2 again.
        foreach (float intensity in new[] { 0, 1, 2 })
        {
            Assert.Equal(intensity, sun.Intensity);
            Bot.Wait(10);
        }

        Assert.True(weather.TryInvertEnviromentPreset(0));
        Assert.Equal(2, sun.Intensity);
    }

    [Fact]
    public void A_switch_brings_the_other_restaurants_lightmap()
    {
        Start();
        var diner = Lighting.Current.Lightmap;

        SwitchRestaurant();

        // Without this, a missing first lightmap would count as a different one.
        Assert.NotNull(diner);
        Assert.NotSame(diner, Lighting.Current.Lightmap);
    }

    [Fact]
    public void An_upgrade_brings_the_lightmap_of_the_new_furniture()
    {
        Start();
        var before = Lighting.Current.Lightmap;

        // The level is saved before the event goes out, so the save and the message agree on level
        // 1 when it is handled.
        Saves.Levels(counter: 0, decoration: 1);
        EventDispatcher.Instance.PostEvent(
            EventID.UpgradeEstablishmentEvent, new UpgradeEstablishmentMessage(EstablishmentType.Deco, 1));
        Bot.Wait(1);

        Assert.NotSame(before, Lighting.Current.Lightmap);
    }
}
