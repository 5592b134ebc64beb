namespace SizzleStreet.Game.Tests.Views;

public sealed class BoosterPackTests : ViewTest
{
    /// <summary>
    /// The weapon pack promises two minutes: it offers a weapon that its rack lends by video, whose time runs out, and
    /// never the bat that its rack gives away.
    /// </summary>
    [Fact]
    public void The_weapon_pack_lends_a_weapon_for_its_two_minutes()
    {
        Play();
        var packs = View<UIBoosterPackage>();
        packs.ShowQueue();
        Bot.Wait(1);
        var rack = MapManager.Instance.GetCurrentMap().GetObjectHoldWeaponOnSelf()
            .Single(rack => rack.weaponId == packs._idWeapon);
        Assert.True(rack.isInteractableRewardAds, $"the {packs._idWeapon} is free on its rack");

        Bot.Click(packs._buttonWatchAdsForGun);
        Bot.WatchVideo();
        Bot.Wait(3);

        Assert.Equal(packs._idWeapon, (Bot.Held as Weapon)?.weaponId);
        Assert.InRange(PlayerPrefsSave.GetTimeWeapon($"{packs._idWeapon}"), 110, 118);
    }
}
