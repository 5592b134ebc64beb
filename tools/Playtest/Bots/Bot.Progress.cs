using SizzleStreet.Content.Places;

namespace SizzleStreet.Playtest.Bots;

// Missions, upgrades and the other restaurant.
internal sealed partial class Bot
{
    /// <summary>Opens the mission list, claims all that is reached, and closes it.</summary>
    public void ClaimMissions()
    {
        var list = View<UIAchievement>();
        Open(list, View<UIMainView>()._btnAchievement);
        Wait(1.2f);
        session.Shot("missions");
        while (list.FindAllInChildren<ItemAchievement>().Find(row => row._btnClaim.IsRunning) is { } row)
        {
            ScrollTo(row._btnClaim);
            Click(row._btnClaim);
            Wait(.3f);
        }

        session.Shot("missions-claimed");
        Click(list._btnClose);
    }

    /// <summary>Walks down the street and through the passage, and waits until the other restaurant is there.</summary>
    public void ChangeRestaurant()
    {
        var from = PlayerPrefsSave.StoreLevel;
        WalkUntil(Layout.PassageZones[from].Center.Flat, () => PlayerPrefsSave.StoreLevel != from);
        Wait(3);
    }

    /// <summary>Buys the next level of the counter or the decoration.</summary>
    public void Upgrade(EstablishmentType part)
    {
        var level = PlayerPrefsSave.GetEstablishmentLevelBy(part);
        var view = View<UIUpgradeView>();
        Open(view, View<UIMainView>()._btnUpgrade);
        Click(view.Elements.Single(element => element._establishmentType == part)._upgradeButton);
        WaitUntil(() => PlayerPrefsSave.GetEstablishmentLevelBy(part) > level, $"the upgrade of the {part}");
        Wait(1);
        DismissPopups();
    }
}
