/*
 * Keeps the workers of one restaurant in the order they joined and answers questions about them by
 * asking each for its current state. ShelfWorkerController adds and removes itself; nothing moves
 * in or out of the list when a worker is hired.
 */
using System.Diagnostics.CodeAnalysis;

namespace GameEntities;

/// <summary>A restaurant's roster: who waits to be hired, and who has nothing to do.</summary>
public sealed class MonoShelfWorkerManager : Component
{
    private readonly FasterList<ShelfWorkerController> _unusedShelfWorkers = new();

    /// <summary>The number of workers, hired or not.</summary>
    public int UnusedCount => _unusedShelfWorkers.Count;

    public void Add(ShelfWorkerController shelfWorker) => _unusedShelfWorkers.Add(shelfWorker);

    public void Remove(ShelfWorkerController shelfWorker) => _unusedShelfWorkers.Remove(shelfWorker);

    /// <summary>
    /// True when at least the given number are waiting. With amount 2 and one worker waiting, 2 - 1
    /// leaves 1 and the answer is false; an amount of 0 is met even by an empty roster.
    /// </summary>
    public bool AnyWorkerWaitingForHire(int amount = 1)
    {
        foreach (var worker in _unusedShelfWorkers)
        {
            amount -= worker.IsIn(ShelfWorkerState.WaitingForHire) ? 1 : 0;
        }

        return amount <= 0;
    }

    public bool TryGetWorkerWaitingForHire([NotNullWhen(true)] out ShelfWorkerController? shelfWorker) =>
        TryGetFirstIn(ShelfWorkerState.WaitingForHire, out shelfWorker);

    /// <summary>
    /// Unused here means Idle: hired, but without a box to fetch.
    /// </summary>
    public bool TryGetUnusedShelfWorker([NotNullWhen(true)] out ShelfWorkerController? shelfWorker) =>
        TryGetFirstIn(ShelfWorkerState.Idle, out shelfWorker);

    private bool TryGetFirstIn(ShelfWorkerState state, [NotNullWhen(true)] out ShelfWorkerController? shelfWorker)
    {
        foreach (var worker in _unusedShelfWorkers)
        {
            if (worker.IsIn(state))
            {
                shelfWorker = worker;
                return true;
            }
        }

        shelfWorker = null;
        return false;
    }
}
