/*
 * Wires the developer buttons and shows their panel if the saved flag is set. Otherwise the panel
 * stays off until the hidden button has been tapped often enough, which saves the flag, reveals
 * the panel and fills its dropdowns. InitDeveloperPanel is called once from the view's Initialize.
 */
namespace UI;

// The developer panel, which taps on a hidden button switch on for good.
public sealed partial class UISetting
{
    /// <summary>How many taps on the hidden button switch developer mode on.</summary>
    public const int UnlockTaps = 10;

    private const int OrderNumbers = 100;
    private const int AddedItems = 10;

    [Authored] internal Button _btnCheatGame = null!;
    [Authored] internal Button _btnUnlockAllFood = null!;
    [Authored] internal Button _btnUnlockAllOrder = null!;
    [Authored] internal Button _btnHideAllView = null!;
    [Authored] internal Dropdown _dropdownType = null!;
    [Authored] internal Dropdown _dropdownId = null!;
    [Authored] internal Button _btnAddItem = null!;

    /// <summary>Holds all the developer controls.</summary>
    [Authored] internal SceneObject _developerPanel = null!;

    /// <summary>
    /// Lives only as long as this view and is not saved, so unfinished tapping starts again from
    /// zero with a new one.
    /// </summary>
    private int _countCheatGame;

    private static void OnUnlockAllFoodClick() =>
        Array.ForEach(Enum.GetNames<ConsumableId>(), PlayerPrefsSave.UnlockItem);

    private static void OnUnlockAllOrderClick()
    {
        // Covers orders 0 to 99, for the current store level only.
        for (var order = 0; order < OrderNumbers; order++)
        {
            PlayerPrefsSave.UnlockOrder(order, PlayerPrefsSave.StoreLevel);
        }
    }

    private void InitDeveloperPanel()
    {
        _btnCheatGame.Clicked += OnCheatGameClick;
        _btnUnlockAllFood.Clicked += OnUnlockAllFoodClick;
        _btnUnlockAllOrder.Clicked += OnUnlockAllOrderClick;
        _btnAddItem.Clicked += OnAddItemClick;
        _btnHideAllView.Clicked += Views.HideAllView;
        _developerPanel.SetActive(PlayerPrefsSave.CheatGame);
        // The dropdowns are filled only when the panel can be seen; if it is off, the unlocking
        // tap fills them instead.
        if (PlayerPrefsSave.CheatGame)
        {
            InitDropdownType();
        }
    }

    private void InitDropdownType()
    {
        // Options are listed in the order of the enum's values, and OnAddItemClick casts the
        // chosen position straight back to the enum. That works only while the values run 0, 1, 2
        // without gaps.
        _dropdownType.SetOptions(Enum.GetNames<ConsumableKind>());
        _dropdownId.SetOptions(Enum.GetNames<ConsumableId>());
    }

    private void OnCheatGameClick()
    {
        // Tests for equality so that the unlocking runs on the tenth tap alone; the ninth and the
        // eleventh both return here.
        if (++_countCheatGame != UnlockTaps)
        {
            return;
        }

        PlayerPrefsSave.CheatGame = true;
        AdManager.instance.HideBanner();
        Toast.Show("Cheat Game enabled");
        _developerPanel.SetActive(true);
        InitDropdownType();
        MapManager.Instance.GetCurrentMap().OffObjectWhileCheat();
    }

    private void OnAddItemClick()
    {
        var id = new ConsumableDataId((ConsumableKind)_dropdownType.Value, (ConsumableId)_dropdownId.Value);
        MonetizeManager.Instance.SpawnFoodFreeToTray(id, AddedItems, "cheat_game").Forget();
    }
}
