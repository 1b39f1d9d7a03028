namespace Wembo.Game.World;

/// <summary>
/// The root of one 16 x 16 chunk of track: its floor, side walls and optional step wall, and the traps, decorations,
/// platforms and pickups that stand on it, which the streamer switches with it.
/// </summary>
public sealed class LevelFloorBase : Component
{
    public LevelFloor? floor;
    public LevelWall? leftWall;
    public LevelWall? rightWall;
    public LevelFrontalWall? frontWall;

    /// <summary>Object lists, rebuilt by every assignment pass; null until their first object arrives.</summary>
    public List<SceneObject>? traps;

    public List<SceneObject>? decorations;
    public List<SceneObject>? platforms;
    public List<SceneObject>? pickups;

    /// <summary>False keeps the chunk alive and on after the hero has passed it.</summary>
    public bool CanBeDisabled = true;

    /// <summary>The chunk's place in its chain when it was made; a hand-built chain pins it there.</summary>
    public int trackIndex = -1;

    private MeshRenderer[]? meshRenderers;
    private readonly List<Mesh> ownedMeshes = [];

    /// <summary>Every mesh renderer under the chunk, inactive ones too, collected once.</summary>
    public MeshRenderer[] MeshRenderers
    {
        get
        {
            meshRenderers ??= [.. Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true)];
            return meshRenderers;
        }
    }

    /// <summary>Forgets the renderer cache, after the chunk's geometry was merged or rebuilt.</summary>
    public void ForgetMeshRenderers() => meshRenderers = null;

    /// <summary>A mesh made at run time for this chunk alone; it is freed with the chunk, so an endless track does
    /// not pile them up.</summary>
    public void Own(Mesh mesh)
    {
        // A template's meshes are shared by all its copies and live as long as the template.
        if (!Object.IsTemplate)
            ownedMeshes.Add(mesh);
    }

    /// <summary>Empties the four object lists before an assignment pass.</summary>
    public void ClearLists()
    {
        traps = null;
        decorations = null;
        platforms = null;
        pickups = null;
    }

    protected override void OnDestroy()
    {
        foreach (var mesh in ownedMeshes)
            mesh.Release();
        ownedMeshes.Clear();
    }
}
