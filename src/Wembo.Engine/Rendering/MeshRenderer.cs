namespace Wembo.Engine.Rendering;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshHolder"/>, one material for each sub-mesh. Materials are shared
/// until <see cref="Material"/> or <see cref="Materials"/> is read, which gives this renderer its own copies.
/// The object's components hear when any camera starts or stops seeing it.
/// </summary>
public sealed class MeshRenderer : Component
{
    private static readonly Material[] NoMaterials = [];
    private static readonly List<MeshRenderer> enabled = [];
    private static readonly List<MeshRenderer> leaving = [];

    private Material[] sharedMaterials = NoMaterials;
    private bool ownsMaterials;
    private MeshHolder? holder;

    /// <summary>The on/off switch: a renderer that is not visible draws nothing and is seen by no camera.</summary>
    public bool IsVisible = true;

    /// <summary>Enabled renderers on active objects.</summary>
    public static IReadOnlyList<MeshRenderer> AllEnabled => enabled;

    /// <summary>The latest frame in which a camera saw this renderer.</summary>
    internal int SeenFrame;

    /// <summary>True while at least one camera saw this renderer in the latest frame.</summary>
    public bool IsSeen { get; internal set; }

    /// <summary>Renderers disabled while seen, owed an "invisible" once the frame is next built.</summary>
    internal static List<MeshRenderer> Leaving => leaving;

    /// <summary>The mesh drawn, from the object's holder.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (!holder.IsLive() || holder.Object != Object)
                holder = Object.GetComponent<MeshHolder>();
            return holder?.Mesh;
        }
    }

    /// <summary>The first material, shared with whoever else holds it.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set
        {
            if (value == null)
            {
                sharedMaterials = NoMaterials;
                return;
            }

            // A fresh array, so that an array handed in through SharedMaterials is never written to.
            var materials = sharedMaterials.Length == 0 ? new Material[1] : (Material[])sharedMaterials.Clone();
            materials[0] = value;
            sharedMaterials = materials;
        }
    }

    /// <summary>One material for each sub-mesh; a sub-mesh past the end uses the last.</summary>
    public Material[] SharedMaterials
    {
        get => sharedMaterials;
        set
        {
            sharedMaterials = value ?? NoMaterials;
            ownsMaterials = false;
        }
    }

    /// <summary>This renderer's own copy of the first material, made on first use; the shared one is untouched.</summary>
    public Material? Material
    {
        get
        {
            MakeOwnCopies();
            return SharedMaterial;
        }
        set
        {
            SharedMaterial = value;
        }
    }

    /// <summary>This renderer's own copies of all its materials, made on first use.</summary>
    public Material[] Materials
    {
        get
        {
            MakeOwnCopies();
            return sharedMaterials;
        }
        set
        {
            sharedMaterials = value ?? NoMaterials;
            ownsMaterials = true;
        }
    }

    /// <summary>The box round the drawn mesh in world space; empty with no mesh.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var mesh = Mesh;
            return mesh == null ? new Bounds(Transform.Position, Vector3.Zero) : mesh.Bounds.Transformed(Transform.LocalToWorld);
        }
    }

    /// <summary>The material for a sub-mesh, or null when it has none.</summary>
    public Material? MaterialFor(int subMesh) =>
        sharedMaterials.Length == 0 ? null : sharedMaterials[Math.Min(subMesh, sharedMaterials.Length - 1)];

    protected internal override void OnEnable()
    {
        enabled.Add(this);
        leaving.Remove(this);
    }

    protected internal override void OnDisable()
    {
        enabled.Remove(this);
        if (IsSeen)
            leaving.Add(this);
    }

    private void MakeOwnCopies()
    {
        if (ownsMaterials)
            return;
        ownsMaterials = true;
        var copies = new Material[sharedMaterials.Length];
        for (var i = 0; i < copies.Length; i++)
        {
            var shared = sharedMaterials[i];
            copies[i] = new Material(shared) { Name = shared.Name + " (own)" };
        }

        sharedMaterials = copies;
    }
}
