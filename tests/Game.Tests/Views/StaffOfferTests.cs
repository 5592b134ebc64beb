/*
 * Checks that crew portraits match the restaurant, in the staff offer and in the HUD's hire
 * banner. Each test stores a restaurant index through Play, then compares the shown sprite with
 * the _byRestaurant entry at that index.
 */
using SizzleStreet.Content.Offers;

namespace SizzleStreet.Game.Tests.Views;

public sealed class StaffOfferTests : ViewTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_staff_offer_shows_the_crew_of_the_restaurant_it_is_opened_in(int restaurant)
    {
        Play(() => PlayerPrefsSave.StoreLevel = restaurant);
        var offer = View<UIOfferStaff>();
        offer.ShowQueue();
        Bot.Wait(.5f);

        var portraits = offer.SceneObject.FindAllInChildren<CrewPortrait>();
        Assert.Equal(3, portraits.Count);
        Assert.All(portraits, portrait => Assert.Same(portrait._byRestaurant[restaurant], portrait._image.Sprite));
        // Were both entries the same sprite, the check above would pass whichever restaurant was
        // picked.
        Assert.All(portraits, portrait => Assert.NotSame(portrait._byRestaurant[0], portrait._byRestaurant[1]));
    }

    /// <summary>The HUD outlives a change of restaurant, so its banner must follow the change, not only its start.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_hire_banner_shows_the_crew_of_the_restaurant_the_shopkeeper_is_in(int first)
    {
        Play(() => PlayerPrefsSave.StoreLevel = first);
        var portrait = Assert.Single(Hud._uiRewardHireStaff.SceneObject.FindAllInChildren<CrewPortrait>());
        Assert.Same(portrait._byRestaurant[first], portrait._image.Sprite);

        // Nothing awaits the change, so the two seconds of play after it must cover the whole
        // switch.
        GameplayManager.Instance.ChangeMap().Forget();
        Bot.Wait(2);

        // 1 - first is the other restaurant: 0 gives 1, and 1 gives 0.
        Assert.Equal(1 - first, PlayerPrefsSave.StoreLevel);
        Assert.Same(portrait._byRestaurant[1 - first], portrait._image.Sprite);
    }
}
