using System.Collections;

namespace Wembo.Game.Framework;

/// <summary>A table of values by key, walked in the table's own order.</summary>
public sealed class MyDictionary<K, V> : IEnumerable<KeyValuePair<K, V>>
    where K : notnull
{
    private readonly Hashtable table = [];

    public int Count => table.Count;

    /// <summary>Adds a value; a key already present is an error.</summary>
    public void Add(K key, V value) => table.Add(key, value);

    public bool ContainsKey(K key) => table.ContainsKey(key);

    /// <summary>Removes a key; nothing happens when it is absent.</summary>
    public void Remove(K key) => table.Remove(key);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator()
    {
        foreach (DictionaryEntry entry in table)
            yield return new KeyValuePair<K, V>((K)entry.Key, (V)entry.Value!);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
