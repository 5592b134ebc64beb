namespace SizzleStreet.Engine.Animation;

/// <summary>A change of state that a layer makes by itself, once all that it asks for holds.</summary>
/// <param name="From">The state to leave, or null for any.</param>
/// <param name="To">The state to enter.</param>
/// <param name="Fade">Seconds that the two states blend for.</param>
public sealed record AnimatorTransition(string? From, string To, float Fade)
{
    /// <summary>A trigger that must be set, and that the transition uses up.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float ExitTime { get; init; }

    /// <summary>A number parameter, and the test that its value must pass.</summary>
    public (string Parameter, Predicate<float> Holds)? Condition { get; init; }

    public static AnimatorTransition OnTrigger(string trigger, string to, float fade, string? from = null) =>
        new(from, to, fade) { Trigger = trigger };

    public static AnimatorTransition AtEnd(string from, string to, float fade) => new(from, to, fade) { ExitTime = 1 };

    public static AnimatorTransition When(
        string parameter, Predicate<float> holds, string from, string to, float fade) =>
        new(from, to, fade) { Condition = (parameter, holds) };
}
