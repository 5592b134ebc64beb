namespace GameCoreManager;

/// <summary>A place for a menu between runs of play. Nothing asks for it.</summary>
public sealed class MainMenuState : BaseState;
