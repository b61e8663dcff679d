/*
 * Keeps the same items twice: the queue gives the order, the set answers Contains without a walk.
 * Every change must reach both, or the two fall out of step. The code takes no lock.
 */
using System.Collections;

namespace BrennEngine;

/// <summary>A first-in-first-out queue that holds each item at most once.</summary>
public sealed class HashQueue<T> : IReadOnlyCollection<T>
{
    private readonly Queue<T> queue;
    private readonly HashSet<T> hashSet;

    public HashQueue(int pCapacity = 0, IEqualityComparer<T>? pComparer = null)
    {
        queue = new Queue<T>(pCapacity);
        hashSet = new HashSet<T>(pComparer);
    }

    /// <summary>
    /// The source's comparer is not carried over: a null pComparer means the default one.
    /// </summary>
    public HashQueue(HashQueue<T> pHashQueue, IEqualityComparer<T>? pComparer = null)
    {
        ArgumentNullException.ThrowIfNull(pHashQueue);
        queue = new Queue<T>(pHashQueue.queue);
        hashSet = new HashSet<T>(pHashQueue.hashSet, pComparer);
    }

    public int Count => queue.Count;

    public bool Contains(T pItem) => hashSet.Contains(pItem);

    /// <summary>Appends the item, unless it is already waiting.</summary>
    public void Enqueue(T pItem)
    {
        // Add returns false for a waiting item, so enqueuing A, B, A leaves A, B.
        if (hashSet.Add(pItem))
            queue.Enqueue(pItem);
    }

    public T Dequeue()
    {
        // On an empty queue this throws before the set is touched, so both stay in step.
        T item = queue.Dequeue();
        hashSet.Remove(item);
        return item;
    }

    public T Peek() => queue.Peek();

    public void Clear()
    {
        hashSet.Clear();
        queue.Clear();
    }

    public Queue<T>.Enumerator GetEnumerator() => queue.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
