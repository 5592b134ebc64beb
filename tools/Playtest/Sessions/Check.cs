/*
 * Stops a scenario by throwing PlaytestFailure when a condition is false; Equal words its message
 * and leaves the throwing to That.
 */
using System.Diagnostics.CodeAnalysis;

namespace SizzleStreet.Playtest.Sessions;

/// <summary>What a scenario expects, in the player's words.</summary>
internal static class Check
{
    public static void That([DoesNotReturnIf(false)] bool holds, string expectation)
    {
        if (!holds)
        {
            throw new PlaytestFailure($"Expected that {expectation}.");
        }
    }

    /// <summary>
    /// Uses the type's default equality, so two separate arrays or lists with the same contents
    /// count as different.
    /// </summary>
    public static void Equal<T>(T expected, T actual, string what) =>
        That(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected}, but it is {actual}");
}
