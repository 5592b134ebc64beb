namespace Pylon.Analytics.Runtime;

/// <summary>The start or the end of a tutorial step.</summary>
public readonly record struct TutorialParam(string Id, TutorialActionType ActionType, TimeSpan Duration = default)
{
    public override string ToString() => $"Id:{Id}, ActionType:{ActionType}";
}
