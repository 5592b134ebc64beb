/*
 * Initialize seeds the save with items and orders on the earliest launches, and Start brings up
 * views, player, gameplay and achievements in turn before the loading screen gives way to play.
 * The order matters: the views are initialised before any is fetched, and the achievement view is
 * set up only once its manager reports ready. The state's token goes to the view initialisation
 * and the two timed waits, so ending the run cancels those, while the waits for gameplay and
 * achievements take no token.
 */
using System.Collections.Immutable;
using static GameData.MasterDatabase.ConsumableId;

namespace GameCoreManager;

/// <summary>Play itself: gives a new player the first items and orders, and runs the start sequence.</summary>
public sealed class InGameState : BaseState
{
    private const int LastLaunchWithUnlocks = 1;
    private const float LoadingScreenSeconds = 1;
    private const float BannerDelay = 2;

    /// <summary>What each restaurant offers before any mission is claimed.</summary>
    internal static ImmutableArray<(ImmutableArray<ConsumableId> Items, ImmutableArray<int> Orders)> FirstUnlocks =>
    [
        (
            [Chicken, BreadW_Bot, BreadW_Top, Vegetable, Meat, Fomat, RottenSocks, Worm, Pepper, SpecialBottle1],
            [0, 4, 12, 3, 13]
        ),
        (
            [
                ChickenLeg, Sandwich_Bot, Sandwich_Top, Cucumber, Sausage, Cheese, Rag, Mouse, SaladSauce2,
                SpecialBottleSandwich1,
            ],
            [7, 0, 4, 13, 2, 5, 14]
        ),
    ];

    public override void Initialize()
    {
        base.Initialize();
        // Counts up to 1 go on to unlock; from 2 the save is left as it is.
        if (PlayerPrefsSave.CountEnterGame > LastLaunchWithUnlocks)
        {
            return;
        }

        // The position in the list is the restaurant number passed on: orders 0, 4, 12, 3 and 13
        // go to restaurant 0, the second set to restaurant 1. Swapping the pairs would swap their
        // orders.
        foreach (var (restaurant, (items, orders)) in FirstUnlocks.Index())
        {
            foreach (var item in items)
            {
                // Items are unlocked by member name, so renaming a ConsumableId member changes the
                // key that is passed.
                PlayerPrefsSave.UnlockItem(item.ToString());
            }

            foreach (var order in orders)
            {
                PlayerPrefsSave.UnlockOrder(order, restaurant);
            }
        }
    }

    public override async Task Start()
    {
        await base.Start();
        // Read after the base call, which creates the source; before it, this would be an already
        // cancelled token.
        var token = GetCancellationTokenInState();
        await GameViewsManager.Instance.Initialize(token);
        PlayerCharacterController.Instance.ChangeStatusPlayer(StatusPlayer.Free);
        PlayerCharacterController.Instance.ChangeStatusHandPlayer(StatusHandPlayer.Free);

        await GameplayManager.WhenInitialized();
        await InitAchievement();
        AchievementManager.Instance.CheckAchievementComplete();
        MonetizeManager.Instance.Init().Forget();

        await Wait.Seconds(LoadingScreenSeconds, token);
        ShowPlay();
        if (AdManager.Exists)
        {
            AdManager.instance.ShowOpen();
        }

        await Wait.Seconds(BannerDelay, token);
        if (AdManager.Exists)
        {
            AdManager.instance.ShowBanner();
        }
    }

    private static async Task InitAchievement()
    {
        // Instance is used next, so the singleton must exist. Init is not awaited itself;
        // WhenInitialized holds the view back instead.
        await Wait.Until(static () => AchievementManager.HasInstance);
        AchievementManager.Instance.Init().Forget();
        await AchievementManager.WhenInitialized();
        GameViewsManager.GetView<UIAchievement>().Init();
    }

    private static void ShowPlay()
    {
        UILoadingScene.Instance.SceneObject.SetActive(false);
        GameViewsManager.GetView<UIInputView>().Show();
        GameViewsManager.GetView<UIMainView>().Show();
        GameViewsManager.GetView<UIInfoBoxFood>().Show();
        GameViewsManager.GetView<UINotificationView>().Show();
        // Comes after the Show calls, since the tutorial hides controls and buttons of these same
        // views.
        TutorialManager.Instance.ShowTutorial().Forget();
    }
}
