namespace Wembo.Game.World;

/// <summary>The tutorial's section templates, each a run of chunks under a <see cref="LevelRandomGroup"/>.</summary>
public sealed class LevelTutorialAssets : Component
{
    public SceneObject? corridor;
    public SceneObject? corridorWithDoor;
    public SceneObject? steering;
    public SceneObject? columns;
    public SceneObject? obstaclesToJump;
    public SceneObject? accelerators;
    public SceneObject? ender;
}
