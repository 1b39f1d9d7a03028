namespace Wembo.Game.World;

/// <summary>The level's id in the saved records, which keeps its idol flag.</summary>
public sealed class LevelProps : Component
{
    public int LevelId;

    /// <summary>The last one created; null in scenes without one.</summary>
    public static LevelProps? Instance => instance.IsLive() ? instance : null;

    private static LevelProps? instance;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
