/*
 * Guards for callers: an assertion for debug builds, and two index checks that throw the same
 * exception.
 */
using System.Diagnostics;

namespace Brisk.Debugging;

/// <summary>Assertions and index checks.</summary>
public static class Checks
{
    /// <summary>
    /// Without DEBUG the compiler drops the call along with its arguments, so the condition must
    /// have no side effects.
    /// </summary>
    [Conditional("DEBUG")]
    public static void IsTrue(bool condition, string? message = null) => Debug.Assert(condition, message);

    public static void IndexInRange(int index, int length)
    {
        // One comparison covers both ends: as uint, -1 becomes 4294967295, which exceeds any
        // length.
        if ((uint)index >= (uint)length)
        {
            throw OutOfRange(index, length);
        }
    }

    /// <summary>As <see cref="IndexInRange"/>, for a container whose first slot is reserved.</summary>
    public static void OneIndexInRange(int index, int length)
    {
        // The length includes the reserved slot: length 4 accepts 1 to 3.
        if (index < 1)
        {
            throw OutOfRange(index, length);
        }

        IndexInRange(index, length);
    }

    private static IndexOutOfRangeException OutOfRange(int index, int length) =>
        new($"Index {index} is out of range in container of '{length}' Length.");
}
