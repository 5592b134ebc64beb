/*
 * Collects the figures of one attempt at a level in settable properties, and joins them into one
 * labelled line of text.
 */
namespace Pylon.Analytics.Runtime;

/// <summary>An attempt at a level. Its duration is in seconds.</summary>
public sealed class ProgressParam
{
    public int Level { get; set; }

    public string? GameMode { get; set; }

    /// <summary>
    /// Reads as Start until it is set, because Start is the zero of StatusType.
    /// </summary>
    public StatusType Status { get; set; }

    public string? StatusNote { get; set; }

    public double Duration { get; set; }

    public int MoveUsed { get; set; }

    public int LivesUsed { get; set; }

    public int HintUsed { get; set; }

    public override string ToString() =>
        $"Level:{Level} - GameMode:{GameMode} - Status:{Status} - StatusNote:{StatusNote} - "
        + $"Duration:{Duration} - MoveUsed:{MoveUsed} - LivesUsed:{LivesUsed} - HintUsed:{HintUsed}";
}
