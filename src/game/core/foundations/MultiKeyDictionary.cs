/*
 * Stores values under a primary key and lets an optional subkey lead to the same value. Two
 * mirrored maps, from subkey to primary key and back, change together, so a primary key has at
 * most one subkey and a subkey one owner. Readers share a lock that a writer holds alone, and
 * lists, arrays and enumerators are handed out as copies.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quillnox.Tools;

/// <summary>Values under a primary key and, optionally, a second one. Safe for many readers and one writer.</summary>
public sealed class MultiKeyDictionary<K, L, V> : IEnumerable<KeyValuePair<K, V>>
    where K : notnull
    where L : notnull
{
    private readonly Dictionary<K, V> baseDictionary = [];
    private readonly Dictionary<L, K> subDictionary = [];
    private readonly Dictionary<K, L> primaryToSubkeyMapping = [];
    /// <summary>
    /// Recursion is needed because writes nest: removing by subkey calls the removal by primary key
    /// while the lock is held. A read lock still can't be raised to a write lock.
    /// </summary>
    private readonly ReaderWriterLockSlim readerWriterLock = new(LockRecursionPolicy.SupportsRecursion);

    public int Count => Read(() => baseDictionary.Count);
    public List<V> Values => [.. CloneValues()];

    public V this[K primaryKey] => TryGetValue(primaryKey, out var value) ? value : throw NotFound(primaryKey);
    public V this[L subKey] => TryGetValue(subKey, out var value) ? value : throw NotFound(subKey);

    /// <summary>
    /// A primary key that is already there throws, and the stored value stays.
    /// </summary>
    public void Add(K primaryKey, V value) => Write(() => baseDictionary.Add(primaryKey, value));

    public void Add(K primaryKey, L subKey, V value)
    {
        // The value goes in first, because Associate refuses a primary key that it doesn't know.
        Add(primaryKey, value);
        Associate(subKey, primaryKey);
    }

    /// <summary>Gives a value its second key, in place of any that it had.</summary>
    public void Associate(L subKey, K primaryKey) =>
        Write(() =>
        {
            // Checked before anything changes, so a refused call leaves the links as they were.
            if (!baseDictionary.ContainsKey(primaryKey))
                throw NotFound(primaryKey);
            // Both old links have to go, or the maps would disagree. With a on 1 and b on 2,
            // associating 1 with b drops b's 2, then a's 1, and links 1 to b; a keeps its value
            // but has no subkey.
            Dissociate(primaryKey);
            if (subDictionary.TryGetValue(subKey, out var formerOwner))
                Dissociate(formerOwner);
            subDictionary[subKey] = primaryKey;
            primaryToSubkeyMapping[primaryKey] = subKey;
        });

    public bool TryGetValue(K primaryKey, [MaybeNullWhen(false)] out V value)
    {
        using var reading = new Reading(readerWriterLock);
        return baseDictionary.TryGetValue(primaryKey, out value);
    }

    public bool TryGetValue(L subKey, [MaybeNullWhen(false)] out V value)
    {
        using var reading = new Reading(readerWriterLock);
        // Set up front, since an unknown subkey skips the second lookup.
        value = default;
        return subDictionary.TryGetValue(subKey, out var primaryKey)
            && baseDictionary.TryGetValue(primaryKey, out value);
    }

    public bool ContainsKey(K primaryKey) => TryGetValue(primaryKey, out _);

    public bool ContainsKey(L subKey) => TryGetValue(subKey, out _);

    public void Remove(K primaryKey) =>
        Write(() =>
        {
            // A subkey left behind would point to a primary key without a value.
            Dissociate(primaryKey);
            baseDictionary.Remove(primaryKey);
        });

    public void Remove(L subKey) =>
        Write(() =>
        {
            if (subDictionary.TryGetValue(subKey, out var primaryKey))
                Remove(primaryKey);
        });

    public void Clear() =>
        Write(() =>
        {
            baseDictionary.Clear();
            subDictionary.Clear();
            primaryToSubkeyMapping.Clear();
        });

    public V[] CloneValues() => Read(baseDictionary.Values.ToArray);

    public K[] ClonePrimaryKeys() => Read(baseDictionary.Keys.ToArray);

    public L[] CloneSubKeys() => Read(subDictionary.Keys.ToArray);

    /// <summary>
    /// Walks a snapshot, so the caller may add or remove entries during the loop; the loop doesn't
    /// see those changes.
    /// </summary>
    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => Read(baseDictionary.ToList).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static KeyNotFoundException NotFound(object key) =>
        new(string.Format("The base dictionary does not contain the key '{0}'", key));

    /// <summary>
    /// Call it only under the write lock. A key without a subkey is left alone.
    /// </summary>
    private void Dissociate(K primaryKey)
    {
        if (primaryToSubkeyMapping.Remove(primaryKey, out var subKey))
            subDictionary.Remove(subKey);
    }

    /// <summary>
    /// The lock ends with the call, so the delegate must return a finished result and not a lazy
    /// sequence.
    /// </summary>
    private T Read<T>(Func<T> read)
    {
        using var reading = new Reading(readerWriterLock);
        return read();
    }

    private void Write(Action write)
    {
        readerWriterLock.EnterWriteLock();
        try
        {
            write();
        }
        finally
        {
            // Also runs when the write throws, as on a duplicate key; otherwise the lock would
            // stay held.
            readerWriterLock.ExitWriteLock();
        }
    }

    /// <summary>
    /// A ref struct can't be kept on the heap or across an await, which suits a lock that its own
    /// thread must release.
    /// </summary>
    private readonly ref struct Reading
    {
        private readonly ReaderWriterLockSlim held;

        public Reading(ReaderWriterLockSlim gate) => (held = gate).EnterReadLock();

        public void Dispose() => held.ExitReadLock();
    }
}
