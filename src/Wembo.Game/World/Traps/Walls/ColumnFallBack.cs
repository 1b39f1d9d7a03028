using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>The older, simpler wall front: the hero bounces off it with a splat (or splatters in a mega sprint),
/// unless he is running along a side wall or blinking; once every 200 ms of wall-clock time. A bounce never leaves
/// him straight in front of it.</summary>
public sealed class ColumnFallBack : HeroTrap
{
    private const float RayLength = 1f;
    private const double DebounceMilliseconds = 200;

    /// <summary>The least sideways throw of a bounce off the column, in steering units: about 3 units aside.</summary>
    private const float MinAside = 0.4f;

    public SceneObject? bloodSplat;
    public List<SceneObject> splats = [];
    public DateTime lastCollision = DateTime.MinValue;

    public override bool IsSpent => (Clock.Now - lastCollision).TotalMilliseconds <= DebounceMilliseconds;

    protected override bool AsksVest => false;

    protected override void OnStart() => splats = [];

    protected override bool PassesPreFilter(Collider other)
    {
        if (other.Object.Layer == Layer.FloorNum || other.Object.Layer == Layer.PlatformNum)
            return false;
        var q = other.Transform.Position;
        return !Physics.Raycast(q, -Vector3.UnitX, RayLength, Layer.Platform) && !Physics.Raycast(q, Vector3.UnitX, RayLength, Layer.Platform)
            && Physics.Raycast(q, Vector3.UnitZ, RayLength, Layer.Platform);
    }

    protected override bool Admits(CharStateMachine hero)
    {
        var skin = hero.GetComponent<CharSkin>();
        return skin == null || !skin.isBlinking;
    }

    protected override void Spend() => lastCollision = Clock.Now;

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (hero.GetCurrentState() == ActionCode.MEGA_SPRINT)
        {
            hero.SwitchTo(ActionCode.EXPLODE_ON_WALL);
            return;
        }

        Splat(hero);
        ThrowAside(hero);
        hero.SwitchTo(ActionCode.BOUNCE);
    }

    // The bounce throws him back with his steering turned round. Met head on, with hardly any steering, he would come
    // back straight at the column and stand pressed against it; he is thrown a little to the side he met it on
    // instead (the right, met dead centre), and so runs on past it.
    private void ThrowAside(CharStateMachine hero)
    {
        if (MathF.Abs(hero.SteerDirection) >= MinAside)
            return;
        var side = hero.Transform.Position.X < Transform.Position.X ? -1f : 1f;
        hero.SteerDirection = -side * MinAside;
    }

    private void Splat(CharStateMachine hero)
    {
        var head = TrapHarm.Bone(hero, "head");
        if (bloodSplat == null || head == null)
            return;
        WallSplat.Leave(Transform, head, bloodSplat, Layer.Decorations, splats);
    }
}
