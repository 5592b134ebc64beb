namespace Pylon.Analytics.Runtime.LevelReaches;

/// <summary>Remembers the highest level that the player has reached.</summary>
public sealed class LevelReachController
{
    public const string LEVEL_REACH_KEY = "level_reach";

    public int LevelReach
    {
        get => Store.GetInt(LEVEL_REACH_KEY, 1);
        set => Store.SetInt(LEVEL_REACH_KEY, value);
    }

    public int GetLevelReach() => LevelReach;

    /// <summary>True when the level is a new highest one.</summary>
    public bool UpdateLevel(int nextLevel)
    {
        if (nextLevel <= LevelReach)
        {
            return false;
        }

        LevelReach = nextLevel;
        return true;
    }

    public void IncreaseOneLevel() => LevelReach++;
}
