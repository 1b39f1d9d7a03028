namespace Wembo.Game.Framework;

/// <summary>The mark on each copy a <see cref="Framework.Pool"/> lends: which pool it belongs to, who holds it, and
/// whether it is back in the pool, so that returning it twice does no harm.</summary>
public sealed class PooledObject : Component
{
    /// <summary>Free for the holder; cleared when the copy comes back.</summary>
    public SceneObject? Owner;

    public Pool? Pool;

    /// <summary>The copy's own material, taken from its renderer when first enabled and reused from then on.</summary>
    public Material? Material;

    /// <summary>True while the copy is in its pool.</summary>
    public bool recycled = true;

    public void Recycle() => Recycle(false);

    /// <summary>Gives the copy back to its pool, unless it is back already. With its pool gone it is only switched
    /// off, where it is.</summary>
    public void Recycle(bool changeParentImmediately)
    {
        if (recycled)
            return;
        if (Pool.IsLive())
        {
            Pool.Recycle(this, changeParentImmediately);
        }
        else if (Object.IsLive())
        {
            Owner = null;
            Object.SetActive(false);
        }

        recycled = true;
    }

    protected override void OnCreate() => recycled = true;

    protected override void OnEnable()
    {
        if (Material == null && GetComponent<MeshRenderer>() is { } renderer)
            Material = renderer.Material;
    }

    protected override void OnDestroy()
    {
        Material?.Release();
        Material = null;
    }
}
