using System.Diagnostics;

namespace Ulti;

/// <summary>The game's toolbox. This file holds chance, lists, layers and the authors' own log lines.</summary>
public static partial class Helper
{
    private const string AuthoringBuild = "AUTHORING";

    private static readonly PerGame<List<int>> s_listSort = new(() => []);

    [Conditional(AuthoringBuild)]
    public static void LogEditor(string text) => Log.Debug(text);

    [Conditional(AuthoringBuild)]
    public static void LogWarningEditor(string text) => Log.Warning(text);

    [Conditional(AuthoringBuild)]
    public static void LogErrorEditor(string text) => Log.Error(text);

    /// <summary>A wait for a routine to yield. Waits are values, so there is nothing to keep between calls.</summary>
    public static LoopWait GetWait(float seconds) => Wait.Seconds(seconds);

    public static void SetGameLayerRecursive(SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
        {
            SetGameLayerRecursive(child.SceneObject, layer);
        }
    }

    /// <summary>Euler angles that face somewhere in the far half of a turn.</summary>
    public static Vector3 GetRandomVecter() => new(0, Rng.Range(180, 370), 0);

    /// <summary>
    /// Hands out a number of at least <paramref name="min"/>, filling a gap among those given so far.
    /// </summary>
    public static int GetSort(int min)
    {
        var taken = s_listSort.Value;
        for (var i = 0; i < taken.Count - 1; i++)
        {
            var next = taken[i] + 1;
            if (taken[0] <= min && (next < min || next == taken[i + 1]))
            {
                continue;
            }

            var chosen = taken[0] > min ? min : next;
            taken.Add(chosen);
            taken.Sort();
            if (chosen != 0)
            {
                return chosen;
            }

            break;
        }

        taken.Add(taken is [.., var last] ? Math.Max(min, last + 1) : min);
        return taken[^1];
    }

    public static void listReset() => s_listSort.Value.Clear();

    /// <summary>
    /// The member of that number. A negative number counts as the highest, an unknown one as the first.
    /// </summary>
    public static T GetEnumValue<T>(int value) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        var wanted = value < 0 ? members.Length - 1 : value;
        return members.LastOrDefault(member => Convert.ToInt64(member) == wanted, members[0]);
    }

    public static T GetOneRandom<T>(IReadOnlyList<T> list) => Rng.Pick(list);

    public static List<T> GetRandomElements<T>(IEnumerable<T> list, int count)
    {
        List<T> shuffled = [.. list];
        Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    public static T Last<T>(IReadOnlyList<T> list) => list[^1];

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
