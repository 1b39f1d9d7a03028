namespace Wembo.Game.World;

/// <summary>The castle's end: a portcullis that rises 12 units in 3 s once the hero reaches the goal.</summary>
public sealed class LevelCastleEnd : LevelEnd
{
    public const float DELTA_POS = 12f;

    /// <summary>Seconds the door takes to rise.</summary>
    private const float RiseSeconds = 3f;

    public SceneObject? door;
    public float accumTime;
    public float iniPosY;

    protected override void OnStart()
    {
        if (door.IsLive())
            iniPosY = door!.Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!goalReached || !door.IsLive())
            return;
        accumTime += Clock.DeltaTime;
        var t = accumTime / RiseSeconds;
        var at = door!.Transform.Position;
        door.Transform.Position = at with { Y = iniPosY + Mathx.Clamp01(t) * DELTA_POS };
        if (t >= 1f)
            EnderFinished();
    }
}
