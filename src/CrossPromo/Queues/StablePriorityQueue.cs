namespace Tarvel.CrossPromo;

/// <summary>
/// A binary min-heap whose equal priorities leave in the order they came, and whose waiting items can have their
/// priority read and changed in place. Each item waits at most once. Guards itself, enumeration included.
/// </summary>
public sealed class StablePriorityQueue<T> : IEnumerable<T>
    where T : notnull
{
    private readonly List<Node> heap = [];
    private readonly Dictionary<T, int> positions;
    private readonly Lock guard = new();

    // Breaks ties: a lower number came earlier. A priority change keeps an item's place among its equals.
    private long arrivals;

    public StablePriorityQueue(IEqualityComparer<T>? comparer = null) => positions = new(comparer);

    public int Count
    {
        get
        {
            lock (guard)
            {
                return heap.Count;
            }
        }
    }

    /// <summary>Adds a waiting item. An item that already waits is refused.</summary>
    public void Enqueue(T item, float priority)
    {
        lock (guard)
        {
            if (positions.ContainsKey(item))
            {
                throw new InvalidOperationException("The item is already in the queue.");
            }

            heap.Add(new Node(item, priority, arrivals++));
            positions[item] = heap.Count - 1;
            SiftUp(heap.Count - 1);
        }
    }

    /// <summary>Takes the item with the lowest priority; among equals, the one that came first.</summary>
    public T Dequeue()
    {
        lock (guard)
        {
            if (!TryDequeueLocked(out T? item))
            {
                throw new InvalidOperationException("The queue is empty.");
            }

            return item;
        }
    }

    public bool TryDequeue([System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out T item)
    {
        lock (guard)
        {
            return TryDequeueLocked(out item);
        }
    }

    public bool Contains(T item)
    {
        lock (guard)
        {
            return positions.ContainsKey(item);
        }
    }

    public float GetPriority(T item)
    {
        lock (guard)
        {
            return heap[PositionOf(item)].Priority;
        }
    }

    /// <summary>Moves a waiting item to its place for the new priority.</summary>
    public void UpdatePriority(T item, float priority)
    {
        lock (guard)
        {
            int position = PositionOf(item);
            float old = heap[position].Priority;
            heap[position] = heap[position] with { Priority = priority };
            if (priority < old)
            {
                SiftUp(position);
            }
            else
            {
                SiftDown(position);
            }
        }
    }

    public void Clear()
    {
        lock (guard)
        {
            heap.Clear();
            positions.Clear();
        }
    }

    /// <summary>A snapshot of the waiting items, in no particular order.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        T[] items;
        lock (guard)
        {
            items = [.. heap.Select(node => node.Item)];
        }

        return ((IEnumerable<T>)items).GetEnumerator();
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool Before(Node a, Node b) =>
        a.Priority < b.Priority || (a.Priority == b.Priority && a.Arrival < b.Arrival);

    private bool TryDequeueLocked([System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out T item)
    {
        if (heap.Count == 0)
        {
            item = default;
            return false;
        }

        item = heap[0].Item;
        positions.Remove(item);
        Node last = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        if (heap.Count > 0)
        {
            Place(0, last);
            SiftDown(0);
        }

        return true;
    }

    private int PositionOf(T item) =>
        positions.TryGetValue(item, out int position)
            ? position
            : throw new InvalidOperationException("The item is not in the queue.");

    private void SiftUp(int position)
    {
        Node node = heap[position];
        while (position > 0)
        {
            int parent = (position - 1) / 2;
            if (!Before(node, heap[parent]))
            {
                break;
            }

            Place(position, heap[parent]);
            position = parent;
        }

        Place(position, node);
    }

    private void SiftDown(int position)
    {
        Node node = heap[position];
        while (true)
        {
            int child = (2 * position) + 1;
            if (child >= heap.Count)
            {
                break;
            }

            if (child + 1 < heap.Count && Before(heap[child + 1], heap[child]))
            {
                child++;
            }

            if (!Before(heap[child], node))
            {
                break;
            }

            Place(position, heap[child]);
            position = child;
        }

        Place(position, node);
    }

    private void Place(int position, Node node)
    {
        heap[position] = node;
        positions[node.Item] = position;
    }

    private readonly record struct Node(T Item, float Priority, long Arrival);
}
