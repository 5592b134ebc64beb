namespace GameCoreManager;

/// <summary>The arrow that stands in the world for one step of the first cooking lesson.</summary>
public readonly record struct ArrowTutorial(ArrowTutorialStep step, Transform target);
