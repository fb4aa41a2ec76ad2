/*
 * Checks that StablePriorityQueue hands out the lowest priority first and, among equal priorities,
 * the item that was enqueued first. Two tests use small hand-made sequences emptied through Drain;
 * the third compares the queue with a plain dictionary over thousands of random steps.
 */
namespace Tarvel.CrossPromo.Tests.Queues;

public sealed class StablePriorityQueueTests
{
    [Fact]
    public void EqualPrioritiesLeaveInTheOrderTheyCame()
    {
        var queue = new StablePriorityQueue<string>();
        foreach ((string item, float priority) in new[] { ("a", 2f), ("b", 1f), ("c", 2f), ("d", 1f), ("e", 2f), ("f", 0.5f) })
        {
            queue.Enqueue(item, priority);
        }

        Assert.Equal(["f", "b", "d", "a", "c", "e"], Drain(queue));
    }

    [Fact]
    public void APriorityChangedInPlaceMovesTheItemAndKeepsItsTurnAmongEquals()
    {
        var queue = new StablePriorityQueue<string>();
        queue.Enqueue("a", 2);
        queue.Enqueue("b", 2);
        queue.Enqueue("c", 1);
        queue.Enqueue("d", 3);

        queue.UpdatePriority("d", 1);
        queue.UpdatePriority("c", 4);
        // The priority of "a" becomes 2 * 0.5 = 1, equal to that of "d". Although "d" was changed
        // first, "a" leaves first because it was enqueued earlier.
        queue.UpdatePriority("a", queue.GetPriority("a") * 0.5f);

        Assert.Equal(1, queue.GetPriority("a"));
        Assert.True(queue.Contains("c"));
        // The items are sorted here because enumeration need not follow the priorities.
        Assert.Equal(["a", "b", "c", "d"], queue.Order(StringComparer.Ordinal));
        Assert.Equal(["a", "d", "b", "c"], Drain(queue));
        Assert.False(queue.Contains("c"));
        Assert.Throws<InvalidOperationException>(() => queue.UpdatePriority("c", 1));
    }

    [Fact]
    public void ItAgreesWithASortOnManyRandomChanges()
    {
        // The fixed seed makes a failure repeatable. Two hundred items share eight priorities, 0
        // to 3.5 in halves, so ties are frequent.
        var random = new System.Random(7);
        var queue = new StablePriorityQueue<int>();
        var expected = new Dictionary<int, (float Priority, int Arrival)>();
        for (int step = 0; step < 4000; step++)
        {
            int item = random.Next(200);
            float priority = random.Next(8) / 2f;
            if (expected.ContainsKey(item) && random.Next(3) == 0)
            {
                queue.UpdatePriority(item, priority);
                // An update keeps the arrival step, so the item does not go behind its equals.
                expected[item] = (priority, expected[item].Arrival);
            }
            else if (!expected.ContainsKey(item))
            {
                queue.Enqueue(item, priority);
                expected[item] = (priority, step);
            }
            else
            {
                // The model's answer is the smallest pair of priority and arrival, whichever item
                // was drawn in this step.
                var first = expected.MinBy(entry => (entry.Value.Priority, entry.Value.Arrival)).Key;
                Assert.Equal(first, queue.Dequeue());
                expected.Remove(first);
            }

            Assert.Equal(expected.Count, queue.Count);
        }
    }

    /// <summary>
    /// Empties the queue, so the caller can check afterwards that the items are gone.
    /// </summary>
    private static List<string> Drain(StablePriorityQueue<string> queue)
    {
        List<string> order = [];
        while (queue.TryDequeue(out string? item))
        {
            order.Add(item);
        }

        return order;
    }
}
