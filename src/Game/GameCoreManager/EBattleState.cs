namespace GameCoreManager;

/// <summary>The top-level states of the game.</summary>
public enum EBattleState : byte
{
    None,
    LoadGame,
    MainMenu,
    InGame,
}
