using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// A pit whose floor is spikes. The hero who falls in is moved over the nearest spike and pierced, and with gore on
/// his body hangs there; three seconds after the fall, once he is alive again, the pit lets go. All pits share one
/// contact: while one holds him, or the vest's one-second shield lasts, no pit takes him. One pit owns that shared
/// contact and alone counts its time and holds the body, so no pit can leave another's joint on him.
/// </summary>
public sealed class AbyssSpikes : HeroTrap
{
    private const float HoldSeconds = 3f;
    private const float ShieldSeconds = 1f;

    /// <summary>The pit that took the contact; it counts the hold and owns the pin.</summary>
    private static AbyssSpikes? owner;

    /// <summary>The pit whose vest shield runs, and counts it.</summary>
    private static AbyssSpikes? shieldOwner;

    /// <summary>Off: the vest throws him up on a spring rather than back.</summary>
    public bool bounceBack = true;

    public List<Vector3> points = [];
    public Vector3 spikePos;
    public float accumTimeCollide;
    public float accumTimeShield;

    private readonly TrapPin pin = new();
    private bool pinWanted;

    /// <summary>True while a pit holds the hero's contact.</summary>
    public static bool collideShared => owner.IsLive();

    /// <summary>True while the vest's shield keeps every pit off him.</summary>
    public static bool usingShield => shieldOwner.IsLive();

    /// <summary>True while a pit's joint holds his body.</summary>
    public static bool jointConnected => owner.IsLive() && owner!.pin.IsHolding;

    public override bool IsSpent => collideShared || usingShield;

    protected override ActionCode VestBounce => bounceBack ? ActionCode.BOUNCE : ActionCode.BOUNCE_SPRING;

    protected override void OnStart() => points = SpikeMarkers.Record(Transform, includeInactive: true, destroy: true);

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => LetGo();

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        if (vest)
        {
            accumTimeShield = 0f;
            shieldOwner = this;
            return;
        }

        accumTimeCollide = 0f;
        owner = this;
        pinWanted = ConfigParams.useGore;
        spikePos = SpikeMarkers.Nearest(points, hero.Transform.Position, Transform.Position);
        var root = hero.Transform.Position;
        hero.Transform.Position = new Vector3(spikePos.X, root.Y, spikePos.Z);
        var chest = TrapHarm.Bone(hero, CharHelper.TorsoBone);
        if (chest != null)
            TrapHarm.Pierce(hero, chest.Position);
        TrapFeedback.CameraOnPinnedBody();
    }

    /// <summary>The shared contact is the owner's; the base's flag is not used.</summary>
    protected override void Spend()
    {
    }

    protected override void Step(float dt)
    {
        if (owner == this)
        {
            if (pinWanted)
            {
                pinWanted = false;
                var hero = CharHelper.GetCharStateMachine();
                if (hero != null)
                    pin.Hold(Object, TrapHarm.Bone(hero, CharHelper.TorsoBone));
            }

            accumTimeCollide += dt;
            if (!GameManager.wemboIsDead && accumTimeCollide > HoldSeconds)
                LetGo();
        }

        if (shieldOwner == this)
        {
            accumTimeShield += dt;
            if (accumTimeShield > ShieldSeconds)
                shieldOwner = null;
        }
    }

    /// <summary>Drops the body and gives up whatever shared state this pit owns.</summary>
    private void LetGo()
    {
        pin.Release();
        pinWanted = false;
        accumTimeCollide = 0f;
        if (owner == this)
            owner = null;
        if (shieldOwner == this)
            shieldOwner = null;
    }
}
