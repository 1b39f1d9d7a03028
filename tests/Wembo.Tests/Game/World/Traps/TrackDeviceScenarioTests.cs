/*
 * Runs a live hero into instances of the registered trap templates and judges each device by the
 * action states he passes through, the events sent, or the device's own parts. Each test lets him
 * reach speed first, then calls Place, which measures from where he stands at that moment, and
 * then ticks while sampling. Gore, the vest count and several trap flags are shared static state,
 * so the constructor and Dispose bracket each test by setting them back.
 */
using Wembo.Content.Traps;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Critters;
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

    /// <summary>
    /// Read when the instance is created, before a test changes the setting, so Dispose can restore
    /// the value that was there.
    /// </summary>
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
        // The bone tag makes a touch on these colliders count as a touch on him. The bodies are
        // kinematic so that they follow his transform instead of falling away, and the heights are
        // local to his root: 1.2 for the hips and 1.8 for the head.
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
        // These values are static and outlive the hero. A bolt hit or a fall left recorded here
        // would be seen by the next test in the collection.
        SetVests(0);
        ConfigParams.useGore = goreWas;
        BallistaArrow.charHit = false;
        FallTrigger.collide = false;
        FallTrigger.accumTime = 0f;
        FallTrigger.Reset();
        hero.Dispose();
    }

    /// <summary>
    /// Sets the count outright instead of adding to it, so 0 clears whatever a test left over. The
    /// shield item must exist in the store, or this throws.
    /// </summary>
    private static void SetVests(int count) => Store.Instance.GetItem((int)ShopItemId.Shield)!.Count = count;

    /// <summary>
    /// Rows for one template show how gore and the vest change the outcome. The barrel gives
    /// EXPLODE with gore, DIE_IMPCT without it, and BOUNCE with the vest, which is then spent. A
    /// vest held but not spent is also a case: the fireball burns him through it, and the armor
    /// bounces him without using it. Blowers and the dragon head stand to his side, hence the
    /// negative second column.
    /// </summary>
    public static TheoryData<string, float, float, bool, bool, ActionCode, ActionCode, bool> Cases => new()
    {
        // template, to his side, height above his feet, gore, vest, the action he must reach, one he must never reach, vest spent
        { FireTemplates.FlameWall, 0f, 0f, true, false, ActionCode.BURNT, ActionCode.BOUNCE, false },
        { FireTemplates.FlameWall, 0f, 0f, false, true, ActionCode.BOUNCE, ActionCode.BURNT, true },
        { FireTemplates.IceFlameWall, 0f, 0f, true, false, ActionCode.FROZEN, ActionCode.BOUNCE, false },
        { FireTemplates.IceFlameWall, 0f, 0f, true, true, ActionCode.RUNNING, ActionCode.FROZEN, true },
        { FireTemplates.FireBall, 0f, 1f, true, true, ActionCode.BURNT, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Barrel, 0f, 0f, true, false, ActionCode.EXPLODE, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Barrel, 0f, 0f, false, false, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Barrel, 0f, 0f, true, true, ActionCode.BOUNCE, ActionCode.EXPLODE, true },
        { ObstacleTemplates.Stalactite, 0f, -2.7f, true, false, ActionCode.RAGDOLL, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Stalactite, 0f, -2.7f, false, true, ActionCode.BOUNCE, ActionCode.RAGDOLL, true },
        { ObstacleTemplates.HayCart, 0f, -0.4f, true, true, ActionCode.DOUBLE_JUMP, ActionCode.BOUNCE, false },
        { ObstacleTemplates.CondemnedBoards, 0f, 0f, true, true, ActionCode.STAGGER, ActionCode.BOUNCE, false },
        { BoosterTemplates.Accelerator, 0f, 0f, true, true, ActionCode.SUPER_SPRINT, ActionCode.BOUNCE, false },
        { BoosterTemplates.Bouncer, 0f, -1f, true, true, ActionCode.BOUNCER_JUMP, ActionCode.BOUNCE, false },
        { BoosterTemplates.Catapult, 0f, -0.5f, true, true, ActionCode.CATAPULT, ActionCode.BOUNCE, false },
        { BoosterTemplates.Armor, 0f, 0f, false, true, ActionCode.BOUNCE, ActionCode.DIE_IMPCT, false },
        { BoosterTemplates.Stick, 0f, 0f, true, false, ActionCode.BALANCE, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Rock, 0f, 1.7f, true, false, ActionCode.RAGDOLL, ActionCode.BOUNCE, false },
        { ObstacleTemplates.Rock, 0f, 1.7f, false, true, ActionCode.BOUNCE, ActionCode.RAGDOLL, true },
        { FireTemplates.FireBlower, -4f, 1f, true, false, ActionCode.BURNT, ActionCode.BOUNCE, false },
        { FireTemplates.FireBlower, -4f, 1f, true, true, ActionCode.RUNNING, ActionCode.BURNT, true },
        { FireTemplates.DragonHead, -6f, 1.2f, false, true, ActionCode.BURNT, ActionCode.BOUNCE, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_running_hero_meets_each_device_and_ends_in_its_action(string template, float side, float height, bool gore, bool vest,
        ActionCode reached, ActionCode never, bool vestSpent)
    {
        ConfigParams.useGore = gore;
        SetVests(vest ? 1 : 0);
        hero.Ticks(RunUp);
        Place(template, height, side: side);
        // Collects each state seen after a tick, so the wanted action may be a passing one and he
        // need not still be in it after 90 ticks. In the rows that expect RUNNING, the forbidden
        // action and the vest count carry most of the proof.
        var seen = new HashSet<ActionCode>();
        for (var tick = 0; tick < 90; tick++)
        {
            hero.Ticks(1);
            seen.Add(hero.Machine.GetCurrentState());
        }

        Assert.True(seen.Contains(reached), $"{template} never brought {reached}; he went through {string.Join(", ", seen)}");
        Assert.DoesNotContain(never, seen);
        // Catches a position turned into NaN or infinity by a bad impulse or joint, which the
        // state checks alone would not show.
        Assert.True(hero.Position.IsFinite());
        // Compares an exact count, so a vest spent twice on one device fails just as one not spent
        // at all does.
        Assert.Equal(vestSpent ? 1 : 0, hero.Machine.ProtectiveVestUseCountInThisMatch);
    }

    /// <summary>
    /// The second string is both the failure message and the key of the switch in the test below.
    /// It must match an arm there letter for letter, or the test throws ArgumentException.
    /// </summary>
    public static TheoryData<string, string> Devices => new()
    {
        { ObstacleTemplates.IronGate, "the portcullis is up" },
        { BoosterTemplates.Portal, "the doors swing open" },
        { BoosterTemplates.Teleporter, "he is carried ahead" },
        { BoosterTemplates.Plank, "the plank holds him" },
        { BoosterTemplates.FallTrigger, "he dies falling, once" },
        { ObstacleTemplates.BarrelTrigger, "the barrels roll" },
        { ObstacleTemplates.RockTrigger, "the boulder rolls" },
        { ObstacleTemplates.StalactiteTrigger, "the stalactites drop and land" },
        { CritterTemplates.Pigeon, "the pigeon flies off" },
        { CritterTemplates.Skeleton, "the skeleton collapses" },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_running_hero_sets_each_device_going(string template, string outcome)
    {
        var falls = 0;
        // Counts the events instead of noting that one came, because the fall trigger must report
        // his death exactly once.
        GameEventDispatcher.AddListener(PlayerDieFalling.NAME, (_, _) => falls++);
        hero.Ticks(RunUp);
        var device = Place(template, template == BoosterTemplates.Plank ? 0.3f : 0f);
        // Sent after the device is placed, so that a device listening for the level's start is
        // already there to hear it.
        GameEventDispatcher.Dispatch(null, new OnLevelLoaded());
        var placedAt = hero.Position.Z;
        var farthestJump = 0f;
        for (var tick = 0; tick < 150; tick++)
        {
            var before = hero.Position.Z;
            hero.Ticks(1);
            // Keeps the longest advance made in a single tick. Running covers far less than 20
            // units in a tick, so a larger step can only be a carry. Starting at 0 means backward
            // movement is ignored.
            farthestJump = MathF.Max(farthestJump, hero.Position.Z - before);
        }

        // Each arm reads the physical result where it can. The plank's collider must have become
        // solid, and the skeleton needs both its flag and a body released to physics. The pigeon
        // may already be gone after 150 ticks, so its life is tested before its component is asked
        // for.
        bool happened = outcome switch
        {
            "the portcullis is up" => device.Transform.Find("door")!.LocalPosition.Y >= 13.9f,
            "the doors swing open" => Rotation.Angle(device.GetComponent<Portal>()!.leftOpenDoor,
                device.GetComponent<Portal>()!.leftSheet!.Transform.Rotation) > 60f,
            "he is carried ahead" => farthestJump > 20f && hero.Position.Z > placedAt + 40f,
            "the plank holds him" => device.GetComponent<Wembo.Engine.Physics.BoxCollider>() is { IsTrigger: false },
            "he dies falling, once" => falls == 1,
            "the barrels roll" => AllRolling(device.GetComponentsInChildren<Barrel>()),
            "the boulder rolls" => AllRolling(device.GetComponentsInChildren<Rock>()),
            "the stalactites drop and land" => AllLanded(device.GetComponentsInChildren<Stalactite>()),
            "the pigeon flies off" => !device.IsLive() || device.GetComponentInChildren<Pigeon>()!.flyAway,
            "the skeleton collapses" => device.GetComponent<Skeleton>()!.collide
                && device.GetComponentInChildren<Wembo.Engine.Physics.Rigidbody>() is { IsKinematic: false },
            _ => throw new ArgumentException(outcome),
        };
        Assert.True(happened, outcome);
    }

    /// <summary>
    /// A kinematic body is still held in place, so rolling means non-kinematic. An obstacle with no
    /// Rigidbody fails the pattern too, and the final count keeps an empty list from passing.
    /// </summary>
    private static bool AllRolling<T>(List<T> obstacles) where T : Component
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.GetComponent<Wembo.Engine.Physics.Rigidbody>() is not { IsKinematic: false })
                return false;
        }

        return obstacles.Count > 0;
    }

    /// <summary>
    /// Asks for exactly three, so a template holding a different number fails here even when all of
    /// them have landed.
    /// </summary>
    private static bool AllLanded(List<Stalactite> stalactites)
    {
        foreach (var stalactite in stalactites)
        {
            if (!stalactite.collideFloor)
                return false;
        }

        return stalactites.Count == 3;
    }

    [Fact]
    public void A_ballista_bolt_stays_in_the_hero_for_the_rest_of_his_life_and_is_pulled_out_when_he_comes_back()
    {
        var hits = 0;
        GameEventDispatcher.AddListener(PlayerHittedByArrow.NAME, (_, _) => hits++);
        hero.Ticks(RunUp);
        // Placed 40 units off instead of the usual 14, which leaves the bolt room to fly before he
        // reaches the launcher.
        var ballista = Place(FireTemplates.Ballista, 0f, ahead: 40f);
        var bolt = ballista.GetComponentInChildren<BallistaArrow>()!;
        // Stops at the first hit so that the following checks see him just after it. If no bolt
        // lands in 120 ticks, hits stays 0 and the next assertion fails.
        for (var tick = 0; tick < 120 && hits == 0; tick++)
            hero.Ticks(1);

        Assert.Equal(1, hits);
        Assert.True(BallistaArrow.IsCharHit());
        Assert.Equal(ActionCode.RAGDOLL, hero.Machine.GetCurrentState());
        // Looking up the player from the bolt's own transform shows that it now hangs from one of
        // his bones.
        Assert.NotNull(CharHelper.GetPlayerFromBone(bolt.Transform));
        // Measured relative to the bone, so the tumbling of his body does not count as movement.
        // Only a bolt that slips or is loosed again changes it.
        var stuckAt = bolt.Transform.LocalPosition;
        // Four seconds at 60 ticks a second, long enough to show whether the launcher fires the
        // same bolt again.
        hero.Ticks(4 * 60);
        Assert.True(bolt.rb!.IsKinematic, "the ballista loosed the bolt standing in him again");
        Assert.Equal(stuckAt, bolt.Transform.LocalPosition);
        Assert.Equal(1, hits);

        // The checks follow with no tick between, so the flag and the bolt's parent must be put
        // right inside the dispatch itself.
        GameEventDispatcher.Dispatch(null, new OnPlayerRespawningNow());
        Assert.False(BallistaArrow.IsCharHit());
        Assert.Same(ballista.Transform, bolt.Transform.Parent);
    }

    /// <summary>
    /// Adds the template's own position to the offset from the hero, so a template authored off the
    /// origin keeps that shift. With height -2.7 and the default distance, a stalactite goes 14
    /// units ahead of him and 2.7 below his feet, plus its own offset. The track runs along
    /// positive z. Call it after the run-up, since his position is read once.
    /// </summary>
    private SceneObject Place(string template, float height, float ahead = Ahead, float side = 0f)
    {
        var at = hero.Position + new Vector3(side, height, ahead);
        var original = Templates.Get(template)!;
        var trap = SceneObject.Instantiate(original, at + original.Transform.Position, original.Transform.Rotation);
        return trap;
    }
}
