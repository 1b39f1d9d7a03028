/*
 * Forces a running hero into each of his deaths and checks the body while it falls and after the
 * respawn. LiveHero supplies the hero, and BuildBody gives him a small body of hips and chest
 * whose transforms the tests watch. Listeners note the name of each death event in the order it is
 * sent. The usual path is to let him run, switch the machine, tick the Runtime while checking
 * positions, then call ResetChar and compare with the rest pose taken at the start.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Hero;

/// <summary>Every death reached by a forced switch, with gore on and off: a sound body that never sinks into the
/// floor, the death told once, and a whole hero back after the respawn.</summary>
[Collection("Runtime")]
public sealed class DeathActionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this keeps the setting as it was
    /// before the test touched it.
    /// </summary>
    private readonly bool goreWas = ConfigParams.useGore;
    private readonly LiveHero hero;
    private readonly List<string> deaths = [];
    /// <summary>
    /// Set by BuildBody, which LiveHero is handed in the constructor.
    /// </summary>
    private Transform hips = null!;
    private Transform chest = null!;

    public DeathActionTests()
    {
        hero = new LiveHero(BuildBody);
        // The listeners are added before a death is forced, because an event sent inside SwitchTo
        // would otherwise be missed.
        foreach (var name in new[] { PlayerWasCrushed.NAME, PlayerDieOnImpact.NAME, PlayerExploted.NAME, PlayerWasBurnt.NAME, PlayerFrozen.NAME })
            GameEventDispatcher.AddListener(name, (_, e) => deaths.Add(e.Name));
    }

    /// <summary>A two-piece body: hips with a chest jointed on, as the builder makes it.</summary>
    private void BuildBody(SceneObject root)
    {
        // The hips must be made first: the chest hangs on their transform, and its joint needs
        // their rigid body. Their local heights of 1 and 0.7 put the chest 1.7 above the root.
        hips = Bone("torso2", root.Transform, new Vector3(0f, 1f, 0f), b => b.Add<BoxCollider>(c => c.Size = new Vector3(0.5f, 0.6f, 0.4f)));
        chest = Bone("torso1", hips, new Vector3(0f, 0.7f, 0f), b => b.Add<SphereCollider>(c => c.Radius = 0.3f));
        chest.Object.Add<BallJoint>(j => j.ConnectedBody = hips.Object.GetComponent<Rigidbody>());
    }

    private static Transform Bone(string name, Transform parent, Vector3 local, Action<SceneObject> shape)
    {
        // The tag and layer mark the object as a bone of the hero's body, the same ones the full
        // template's bones carry.
        var bone = new SceneObject(name) { Tag = CharBuilderHelper.BoneTag, Layer = Layer.PlayerRigidbodyNum };
        bone.Transform.SetParent(parent, keepWorldPose: false);
        bone.Transform.LocalPosition = local;
        shape(bone);
        // Kinematic at rest, so physics does not move the bone until a death lets it go.
        bone.Add<Rigidbody>(r => r.IsKinematic = true);
        return bone.Transform;
    }

    public void Dispose()
    {
        // The gore setting is static and would leak into later tests.
        ConfigParams.useGore = goreWas;
        hero.Dispose();
    }

    private void AssertSound()
    {
        // A position that is not finite is looked for first, as it shows a physics blow-up more
        // plainly than a failed height comparison.
        foreach (var t in new[] { hero.Hero.Transform, hips, chest })
        {
            Assert.True(t.Position.IsFinite(), $"{t.Object.Name} at {t.Position}");
            Assert.True(t.Position.Y > -0.05f, $"{t.Object.Name} sank into the floor at {t.Position}");
        }
    }

    /// <summary>A hard landing shoves the chest up off the ground, once, on the death's first step.</summary>
    [Fact]
    public void The_impact_death_shoves_the_chest_up_once()
    {
        // He runs for 90 ticks first, so the death strikes a hero in motion and not one still
        // starting up.
        hero.Ticks(90);
        hero.Machine.SwitchTo(ActionCode.DIE_IMPCT);
        var body = chest.Object.GetComponent<Rigidbody>()!;
        Runtime.Tick();
        // Read after just one tick, so the speed shows the shove itself before gravity has worn it
        // down.
        var shoved = body.Velocity.Y;
        Assert.True(shoved > 1f, $"the chest rose at {shoved} a second");
        for (var tick = 0; tick < 10; tick++)
            Runtime.Tick();
        // A shove repeated on each step would keep the speed up or raise it, so a lower value
        // after ten ticks shows it was not.
        Assert.True(body.Velocity.Y < shoved, "the shove came once");
    }

    /// <summary>
    /// With gore off, the three explosions are told as a death on impact, since nobody is blown
    /// apart. Being crushed or burnt is told the same either way.
    /// </summary>
    [Theory]
    [InlineData(ActionCode.RAGDOLL, true, PlayerWasCrushed.NAME)]
    [InlineData(ActionCode.RAGDOLL, false, PlayerWasCrushed.NAME)]
    [InlineData(ActionCode.DIE_IMPCT, true, PlayerDieOnImpact.NAME)]
    [InlineData(ActionCode.EXPLODE, true, PlayerExploted.NAME)]
    [InlineData(ActionCode.EXPLODE, false, PlayerDieOnImpact.NAME)]
    [InlineData(ActionCode.EXPLODE_ON_WALL, true, PlayerExploted.NAME)]
    [InlineData(ActionCode.EXPLODE_ON_WALL, false, PlayerDieOnImpact.NAME)]
    [InlineData(ActionCode.EXPLODE_ON_AIR, true, PlayerExploted.NAME)]
    [InlineData(ActionCode.EXPLODE_ON_AIR, false, PlayerDieOnImpact.NAME)]
    [InlineData(ActionCode.BURNT, true, PlayerWasBurnt.NAME)]
    [InlineData(ActionCode.BURNT, false, PlayerWasBurnt.NAME)]
    [InlineData(ActionCode.FROZEN, true, PlayerFrozen.NAME)]
    public void Each_death_keeps_the_body_sound_and_the_respawn_gives_him_back_whole(ActionCode death, bool gore, string told)
    {
        ConfigParams.useGore = gore;
        // Local positions are compared later, because he runs on and his place in the world
        // changes.
        var hipsRest = hips.LocalPosition;
        var chestRest = chest.LocalPosition;
        hero.Ticks(90);
        hero.Machine.SwitchTo(death);
        // Read with no tick in between, so the event must be sent during the switch itself.
        Assert.Equal(told, deaths[0]);
        // The body is checked after each of the 360 ticks, so a brief dip through the floor is
        // caught even if it comes up again.
        for (var tick = 0; tick < 360; tick++)
        {
            Runtime.Tick();
            AssertSound();
        }

        hero.Machine.ResetChar();
        Assert.True(hero.Hero.ActiveSelf);
        // The reset puts him in the respawn action at once. Running follows later, within the 60
        // ticks below.
        Assert.Equal(ActionCode.RESPAWN, hero.Machine.GetCurrentState());
        Assert.Equal(hipsRest, hips.LocalPosition);
        Assert.Equal(chestRest, chest.LocalPosition);
        Assert.True(hips.Object.GetComponent<Rigidbody>()!.IsKinematic);
        // The limp body needs solid colliders, the running hero does not: they must be triggers
        // again so that his bones do not knock against the world.
        Assert.True(hips.Object.GetComponent<BoxCollider>()!.IsTrigger);
        // The controller must have its full standing height back, whatever the death did to it.
        Assert.Equal(2.1f, hero.Controller.Height);
        Assert.True(hero.Controller.IsEnabled);
        hero.Ticks(60);
        Assert.Equal(ActionCode.RUNNING, hero.Machine.GetCurrentState());
        var z = hero.Position.Z;
        hero.Ticks(30);
        Assert.True(hero.Position.Z > z + 5f, "He runs again after the respawn.");
        AssertSound();
    }

    /// <summary>
    /// Burnt is followed by ragdoll, so he is already dead when the limp death comes. A further
    /// ragdoll must not start the fall over.
    /// </summary>
    [Fact]
    public void A_second_limp_death_takes_the_body_as_it_lies_and_a_torn_piece_stays_where_it_fell()
    {
        hero.Ticks(90);
        hero.Machine.SwitchTo(ActionCode.BURNT);
        hero.Ticks(30);
        hero.Machine.SwitchTo(ActionCode.RAGDOLL);
        hero.Ticks(60);
        var lying = hips.Position;
        Assert.False(hips.Object.GetComponent<Rigidbody>()!.IsKinematic);

        hero.Machine.SwitchTo(ActionCode.RAGDOLL);
        // No tick has passed since the position was noted, so any difference would come from the
        // switch itself, such as a snap back to the rest pose.
        Assert.Equal(lying, hips.Position);
        Assert.False(hips.Object.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(hero.Controller.IsEnabled);

        // The chest is torn off and lies in the world; the respawn leaves it there for the rebuild to take back.
        chest.SetParent(null, keepWorldPose: true);
        // The loose chest gets time to fall, so its place differs from where the reset could have
        // put it.
        hero.Ticks(30);
        var torn = chest.Position;
        hero.Machine.ResetChar();
        Assert.Equal(torn, chest.Position);
        Assert.True(hero.Controller.IsEnabled);
    }
}
