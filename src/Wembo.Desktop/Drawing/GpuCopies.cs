namespace Wembo.Desktop.Drawing;

/// <summary>
/// The GPU copies made of one kind of thing, each with what it was made from, so that a copy is freed once the
/// collector has taken its source: a scene's own meshes and pictures are dropped with the scene, and the collector
/// alone cannot reach the GPU.
/// </summary>
internal sealed class GpuCopies<TSource> where TSource : class
{
    private readonly List<(WeakReference<TSource> Source, IDisposable Copy, Func<bool> IsFreed)> copies = [];

    public void Add(TSource source, IDisposable copy, Func<bool> isFreed) => copies.Add((new WeakReference<TSource>(source), copy, isFreed));

    /// <summary>Frees the copies whose source has been collected, and forgets the copies already freed.</summary>
    public void FreeOrphans()
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var (source, copy, isFreed) = copies[i];
            if (!isFreed() && source.TryGetTarget(out _))
                continue;
            copy.Dispose();
            copies[i] = copies[^1];
            copies.RemoveAt(copies.Count - 1);
        }
    }
}
