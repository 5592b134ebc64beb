namespace Pylon.Analytics.Runtime;

/// <summary>Where an attempt at a level stands.</summary>
public enum StatusType
{
    Start = 0,
    Win = 1,
    Lose = 2,
    Quit = 3,
}
