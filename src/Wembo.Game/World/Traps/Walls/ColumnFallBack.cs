using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>The older, simpler wall front: the hero bounces off it with a splat (or splatters in a mega sprint),
/// unless he is running along a side wall or blinking; once every 200 ms of wall-clock time.</summary>
public sealed class ColumnFallBack : HeroTrap
{
    private const float RayLength = 1f;
    private const double DebounceMilliseconds = 200;
    private const float SplatJitter = 0.1f;
    private const float SplatSizeJitter = 0.4f;
    private const float SplatOffset = 0.1f;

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
        hero.SwitchTo(ActionCode.BOUNCE);
    }

    private void Splat(CharStateMachine hero)
    {
        var head = TrapHarm.Bone(hero, "head");
        if (bloodSplat == null || head == null)
            return;
        if (!Physics.Raycast(head.Position, Vector3.UnitZ, out var hit, RayLength, Layer.Decorations) || MathF.Abs(hit.Point.X) >= 1f)
            return;
        var dice = Rng.Shared;
        var at = new Vector3(hit.Point.X + dice.Range(-SplatJitter, SplatJitter), hit.Point.Y + dice.Range(-SplatJitter, SplatJitter),
            hit.Point.Z - SplatOffset);
        var splat = SceneObject.Instantiate(bloodSplat, at, Quaternion.Identity);
        splat.Transform.LocalScale = Vector3.One * (1f + dice.Range(-SplatSizeJitter, SplatSizeJitter));
        splat.Transform.SetParent(Transform, keepWorldPose: true);
        splats.Add(splat);
    }
}
