using System.Collections;

namespace Wembo.Engine.Scenes;

/// <summary>
/// A read-only look at a list the engine owns, such as an object's children or a scene's roots. Walking it with
/// foreach allocates nothing, so the game can do so on every tick.
/// </summary>
public readonly struct ListView<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
