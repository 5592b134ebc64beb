/*
 * Holds FasterList against the ordinary List as a model, using random runs of changes, and then
 * tests by example where the two differ: growth, leftover slots, changes during ForEach, and
 * views. The random test makes each change to both lists and compares them at once, so a failure
 * points to the step that caused it.
 */
using CsCheck;

namespace SizzleStreet.Game.Tests.Foundation;

public sealed class FasterListTests
{
    [Fact]
    public void AnyRunOfChangesLeavesWhatAPlainListWouldHold() =>
        Gen.Select(Gen.Int[0, 7], Gen.Int[0, 20]).List[0, 80].Sample(changes =>
        {
            FasterList<int> list = [];
            List<int> plain = [];
            foreach (var (kind, n) in changes)
            {
                // An index inside the list, or 0 when it is empty: n = 20 with 8 items gives 4.
                // The length stops at the end, so index 7 of 8 gives 1 rather than 2.
                var at = n % Math.Max(plain.Count, 1);
                var length = Math.Min(2, plain.Count - at);
                // Kinds 6 and 7 add an item, and so do 2 and 5 on an empty list and 3 from 100
                // items on. That limit keeps the repeated doubling of kind 3 from getting out of
                // hand. Its cast selects the overload that takes a sequence, with the list as its
                // own source.
                var (ours, theirs) = (kind, plain.Count) switch
                {
                    (0, _) => Both(() => list.Insert(at, n), () => plain.Insert(at, n)),
                    (1, _) => Both(() => list.Remove(n), () => plain.Remove(n)),
                    (2, > 0) => Both(() => list.RemoveAt(at, length), () => plain.RemoveRange(at, length)),
                    (3, < 100) => Both(() => list.AddRange((IEnumerable<int>)list), () => plain.AddRange(plain)),
                    (4, _) => Both(() => list.Sort(), plain.Sort),
                    (5, > 0) => Both(() => list.Pop(), () => plain.RemoveAt(plain.Count - 1)),
                    _ => Both(() => list.Add(n), () => plain.Add(n)),
                };
                ours();
                theirs();
                Assert.Equal(plain, list.ToArray());
                // Both give -1 when the item is absent.
                Assert.Equal(plain.LastIndexOf(n), list.FindLastIndex(item => item == n));
            }

            static (Action, Action) Both(Action ours, Action theirs) => (ours, theirs);
        });

    [Fact]
    public void ItGrowsByHalfInStepsOfFour()
    {
        FasterList<int> list = [];
        var capacities = Enumerable.Range(0, 72).Select(i =>
        {
            list.Add(i);
            return list.Capacity;
        });

        // Half as much again, rounded up to a multiple of four: 12 gives 18 and so 20, and 20
        // gives 30 and so 32. The adding happens while this line walks the lazy query, so it may
        // be walked just once.
        Assert.Equal([4, 8, 12, 20, 32, 48, 72], capacities.Distinct().ToArray());
    }

    [Fact]
    public void OnlyReferencesAreWipedFromVacatedSlots()
    {
        FasterList<string> names = ["a", "b", "c"];
        FasterList<int> numbers = [1, 2, 3];
        names.RemoveAtSwapBack(0);
        numbers.RemoveAtSwapBack(0);

        // The last item moved to slot 0 and Count is now 2, yet the indexer still reads slot 2. A
        // reference left there would keep its object alive, while a leftover number holds on to
        // nothing.
        Assert.Equal(("c", null), (names[0], names[2]));
        Assert.Equal((3, 3), (numbers[0], numbers[2]));
    }

    [Fact]
    public void ForEachStopsAtAChangeAndASnapshotDoesNotFollowOne()
    {
        FasterList<int> list = [1, 2, 3];
        FasterReadOnlyList<int> view = list;
        FasterReadOnlyListRef<int> snapshot = list;

        // Stops after the first item, having added one, which gives 4 items. The view follows the
        // list, and the snapshot keeps the count of 3 it was made with.
        list.ForEach(item => list.Add(item));

        Assert.Equal((4, 3), (view.Count, snapshot.Count));
    }

    [Fact]
    public void ViewsOfAPlainListWriteThrough()
    {
        // Has room for 8 but holds 3, so the views must cover the items and not the spare room.
        var list = new List<int>(8) { 1, 2, 3 };
        list.AsSpanUnsafe()[0] = 7;
        list.AsMemoryUnsafe().Span[2] = 9;

        Assert.Equal([7, 2, 9], list.AsReadOnlyMemoryUnsafe().ToArray());
    }

    [Fact]
    public void BulkAddsKeepTheFirstValueOfAKey()
    {
        Dictionary<string, int>? counts = null;
        KeyValuePair<int, int>[] pairs = [new(1, 10), new(1, 20), new(2, 30)];

        // The dictionary starts as null and is created through the ref. Key 1 comes twice, and its
        // 10 is not overwritten by 20.
        pairs.AddRangeTo(ref counts, key => $"#{key}");

        Assert.Equal(new() { ["#1"] = 10, ["#2"] = 30 }, counts);
    }
}
