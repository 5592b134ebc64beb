namespace GameSystems.Upgrades;

/// <summary>Shows the building, door and furnishings of the current level: one child of each for every level.</summary>
public sealed class DecorUpgradeComponent : CelebratedUpgradeComponent
{
    private const int MiddleLevel = 1;

    [Authored] internal Transform _restaurant = null!;
    [Authored] internal Transform _door = null!;
    [Authored] internal Transform _misc = null!;

    /// <summary>What the second restaurant's middle level leaves no room for.</summary>
    [Authored] internal SceneObject[] _decorHideAtLevel2 = [];

    public DecorUpgradeComponent() => _type = EstablishmentType.Deco;

    protected override void OnEstablishmentUpgraded()
    {
        ShowVariant(_restaurant);
        ShowVariant(_misc);
        ShowVariant(_door);
        if (Level >= 0 && Level < _door.ChildCount)
        {
            _door.Get<DoorAuto>().Door = _door.GetChild(Level);
        }

        if (PlayerPrefsSave.StoreLevel == 1)
        {
            var shown = Level != MiddleLevel && !PlayerPrefsSave.CheatGame;
            Array.ForEach(_decorHideAtLevel2, decor => decor.SetActive(shown));
        }
    }
}
