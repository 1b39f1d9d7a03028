using Wembo.Content.Traps;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using Wembo.Tests.Game.Hero;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The running hero meets the real template of each obstacle, booster and fire trap placed across his
/// path, with gore on and off and with the vest, and ends in the action each of them is for.</summary>
[Collection("Runtime")]
public sealed class TrackDeviceScenarioTests : IDisposable
{
    /// <summary>Ticks of running before the trap is placed, so he meets it at full speed.</summary>
    private const int RunUp = 120;

    /// <summary>How far ahead of him the trap is placed, in units.</summary>
    private const float Ahead = 14f;

    private readonly bool goreWas = ConfigParams.useGore;
    private readonly LiveHero hero;

    public TrackDeviceScenarioTests()
    {
        hero = new LiveHero(Body);
        TrackDevicesContent.Register();
        SetVests(0);
    }

    /// <summary>Hips and a head on the hero, as his builder hangs them, for bolts to strike and stick in.</summary>
    private static void Body(SceneObject root)
    {
        foreach (var (name, y) in new[] { ("torso1", 1.2f), ("head", 1.8f) })
        {
            var bone = new SceneObject(name) { Tag = CharBuilderHelper.BoneTag, Layer = Layer.PlayerRigidbodyNum };
            bone.Transform.SetParent(root.Transform, keepWorldPose: false);
            bone.Transform.LocalPosition = new Vector3(0f, y, 0f);
            bone.Add<Wembo.Engine.Physics.SphereCollider>(c =>
            {
                c.Radius = 0.3f;
                c.IsTrigger = true;
            });
            bone.Add<Wembo.Engine.Physics.Rigidbody>(r => r.IsKinematic = true);
        }
    }

    public void Dispose()
    {
        SetVests(0);
        ConfigParams.useGore = goreWas;
        BallistaArrow.charHit = false;
        hero.Dispose();
    }

    private static void SetVests(int count) => Store.Instance.GetItem((int)ShopItemId.Shield)!.Count = count;

    public static TheoryData<string, float, bool, bool, ActionCode, ActionCode, bool> Cases => new()
    {
        // template, height above his feet, gore, vest, the action he must reach, one he must never reach, vest spent
        { FireTemplates.FlameWall, 0f, true, false, ActionCode.BURNT, ActionCode.BOUNCE, false },
        { FireTemplates.FlameWall, 0f, false, true, ActionCode.BOUNCE, ActionCode.BURNT, true },
        { FireTemplates.IceFlameWall, 0f, true, false, ActionCode.FROZEN, ActionCode.BOUNCE, false },
        { FireTemplates.IceFlameWall, 0f, true, true, ActionCode.RUNNING, ActionCode.FROZEN, true },
        { FireTemplates.FireBall, 1f, true, true, ActionCode.BURNT, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Barrel, 0f, true, false, ActionCode.EXPLODE, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Barrel, 0f, false, false, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Barrel, 0f, true, true, ActionCode.BOUNCE, ActionCode.EXPLODE, true },
        { ObstacleTemplates.Stalactite, -2.7f, true, false, ActionCode.RAGDOLL, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Stalactite, -2.7f, false, true, ActionCode.BOUNCE, ActionCode.RAGDOLL, true },
        { ObstacleTemplates.HayCart, -0.4f, true, true, ActionCode.DOUBLE_JUMP, ActionCode.BOUNCE, false },
        { ObstacleTemplates.CondemnedBoards, 0f, true, true, ActionCode.STAGGER, ActionCode.BOUNCE, false },
        { BoosterTemplates.Accelerator, 0f, true, true, ActionCode.SUPER_SPRINT, ActionCode.BOUNCE, false },
        { BoosterTemplates.Bouncer, -1f, true, true, ActionCode.BOUNCER_JUMP, ActionCode.BOUNCE, false },
        { BoosterTemplates.Catapult, -0.5f, true, true, ActionCode.CATAPULT, ActionCode.BOUNCE, false },
        { BoosterTemplates.Armor, 0f, false, true, ActionCode.BOUNCE, ActionCode.DIE_IMPCT, false },
        { BoosterTemplates.Stick, 0f, true, false, ActionCode.BALANCE, ActionCode.BOUNCE, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_running_hero_meets_each_device_and_ends_in_its_action(string template, float height, bool gore, bool vest,
        ActionCode reached, ActionCode never, bool vestSpent)
    {
        ConfigParams.useGore = gore;
        SetVests(vest ? 1 : 0);
        hero.Ticks(RunUp);
        Place(template, height);
        var seen = new HashSet<ActionCode>();
        for (var tick = 0; tick < 90; tick++)
        {
            hero.Ticks(1);
            seen.Add(hero.Machine.GetCurrentState());
        }

        Assert.Contains(reached, seen);
        Assert.DoesNotContain(never, seen);
        Assert.True(hero.Position.IsFinite());
        Assert.Equal(vestSpent ? 1 : 0, hero.Machine.ProtectiveVestUseCountInThisMatch);
    }

    [Fact]
    public void A_ballista_bolt_pins_the_hero_once_and_is_pulled_out_when_he_comes_back()
    {
        var hits = 0;
        GameEventDispatcher.AddListener(PlayerHittedByArrow.NAME, (_, _) => hits++);
        hero.Ticks(RunUp);
        var ballista = Place(FireTemplates.Ballista, 0f, ahead: 40f);
        var bolt = ballista.GetComponentInChildren<BallistaArrow>()!;
        for (var tick = 0; tick < 120 && hits == 0; tick++)
            hero.Ticks(1);

        Assert.Equal(1, hits);
        Assert.True(BallistaArrow.IsCharHit());
        Assert.Equal(ActionCode.RAGDOLL, hero.Machine.GetCurrentState());
        Assert.NotNull(CharHelper.GetPlayerFromBone(bolt.Transform));

        GameEventDispatcher.Dispatch(null, new OnPlayerRespawningNow());
        Assert.False(BallistaArrow.IsCharHit());
        Assert.Same(ballista.Transform, bolt.Transform.Parent);
    }

    private SceneObject Place(string template, float height, float ahead = Ahead)
    {
        var at = hero.Position + new Vector3(0f, height, ahead);
        var original = Templates.Get(template)!;
        var trap = SceneObject.Instantiate(original, at + original.Transform.Position, original.Transform.Rotation);
        return trap;
    }
}
