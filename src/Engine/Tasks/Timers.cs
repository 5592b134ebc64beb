using System.Collections;

namespace SizzleStreet.Engine;

/// <summary>Calls on game time that end by themselves when their owner's object is switched off.</summary>
public static class Timers
{
    extension(Component owner)
    {
        /// <summary>One call after some seconds, and never before the next frame.</summary>
        public Routine After(float seconds, Action call) => owner.StartRoutine(Once(seconds, call));

        /// <summary>A call each time the seconds have passed; with 0, in every frame from the next.</summary>
        public Routine Every(float seconds, Action call) => owner.StartRoutine(Repeatedly(seconds, call));
    }

    private static IEnumerator Once(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerator Repeatedly(float seconds, Action call)
    {
        // Counting from the start keeps the overshoot of each frame from adding up.
        for (var due = Time.Clock.Now + seconds; ; due += seconds)
        {
            yield return seconds > 0 ? Wait.Seconds((float)(due - Time.Clock.Now)) : null;
            Log.Guard(call);
        }
    }
}
