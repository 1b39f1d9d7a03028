namespace Wembo.Game.Framework;

/// <summary>
/// A fixed stock of copies of one template, made up front and lent out and taken back, so that effects spawned
/// often (particle quads, blood decals) cost no object creation while the game runs. Copies come back inactive; one
/// returned without haste is moved back under the pool in the next frame, whoever lent it.
/// </summary>
public sealed class Pool : Component
{
    /// <summary>What the pool copies.</summary>
    public SceneObject? Template;

    /// <summary>How many copies it makes.</summary>
    public int Count = 30;

    /// <summary>The stack of copies: those from <see cref="id"/> up are in the pool.</summary>
    public PooledObject?[]? poolObjects;

    /// <summary>How many copies are out; the next one lent is the entry at this index.</summary>
    public int id;

    /// <summary>Where <see cref="Create()"/> puts a copy.</summary>
    public Vector3 defaultPos = Vector3.Zero;

    public Vector3 defaultScale = Vector3.One;

    /// <summary>Copies taken back whose move under the pool waits for the next frame.</summary>
    private List<PooledObject> pendingMoves = null!;

    private Action movePendingAction = null!;
    private bool moveScheduled;

    /// <summary>Every copy is out.</summary>
    public bool IsEmpty() => poolObjects != null && id == poolObjects.Length;

    public PooledObject? Create() => Create(defaultPos, defaultScale);

    public PooledObject? Create(Vector3 position) => Create(position, defaultScale);

    /// <summary>Lends the next copy, placed, scaled and active; null when every copy is out or the copy is gone.</summary>
    public PooledObject? Create(Vector3 position, Vector3 scale)
    {
        if (poolObjects == null)
        {
            if (Count <= 0)
                return null;
            Initialize(Count);
        }

        if (id >= poolObjects!.Length)
            return null;
        var copy = poolObjects[id];
        if (copy != null)
            copy.recycled = false;
        id++;
        if (!copy.IsLive() || !copy.Object.IsLive())
        {
            Log.Error($"The pooled object {id - 1} of {Name} is missing: it was destroyed.");
            return null;
        }

        copy.Transform.Position = position;
        copy.Transform.LocalScale = scale;
        copy.Object.SetActive(true);
        return copy;
    }

    public void Recycle(PooledObject go) => Recycle(go, false);

    /// <summary>Takes a copy back and switches it off; it goes back under the pool now or in the next frame.</summary>
    public void Recycle(PooledObject go, bool changeParentImmediately)
    {
        if (id < 1)
        {
            Log.Error("No more room for recycling!!!");
            return;
        }

        id--;
        poolObjects![id] = go;
        go.recycled = true;
        if (!go.IsLive() || !go.Object.IsLive())
            return;
        go.Owner = null;
        go.Object.SetActive(false);
        if (!this.IsLive())
            return;
        if (changeParentImmediately)
        {
            go.Transform.SetParent(Transform);
            return;
        }

        // Every copy returned this frame is moved, not just the last: the others would stay under their lender and
        // die with it.
        pendingMoves.Add(go);
        if (!moveScheduled)
        {
            moveScheduled = true;
            Delay(0f, movePendingAction);
        }
    }

    /// <summary>Makes <paramref name="count"/> copies, inactive and under the pool, which sits at the world origin.</summary>
    public void Initialize(int count)
    {
        Count = count;
        poolObjects = new PooledObject?[count];
        Transform.Position = Vector3.Zero;
        if (!Template.IsLive())
        {
            Log.Error($"The pool {Name} has no template to copy.");
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var copy = SceneObject.Instantiate(Template);
            var marker = copy.Add<PooledObject>();
            marker.Pool = this;
            poolObjects[i] = marker;
            copy.SetActive(false);
            copy.Transform.SetParent(Transform);
        }
    }

    protected override void OnCreate()
    {
        pendingMoves = [];
        movePendingAction = MovePending;
        moveScheduled = false;
        if (Count != 0)
            Initialize(Count);
        Transform.LocalPosition = Vector3.Zero;
        Transform.Position = Vector3.Zero;
    }

    private void MovePending()
    {
        moveScheduled = false;
        foreach (var go in pendingMoves)
        {
            // A copy lent out again since its return belongs to its new user now.
            if (go.IsLive() && go.recycled)
                go.Transform.SetParent(Transform);
        }

        pendingMoves.Clear();
    }
}
