namespace Pylon.Analytics.Runtime;

/// <summary>Which end of a tutorial step is reported.</summary>
public enum TutorialActionType
{
    Unknown = 0,
    Start = 1,
    Complete = 2,
}
