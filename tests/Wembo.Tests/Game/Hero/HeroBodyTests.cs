/*
 * Checks the full classic hero made from his template: the bones, joints and skin pieces he is
 * built of, tearing limbs off and joining them again, the gore setting, and the blink. SpawnHero
 * instantiates the template, makes him the static player of CharBuilderHelper and ticks once
 * before a test uses him. The tests then harm him through CharSkin, which also drives his
 * CharStateMachine into the limp death. RebuildChar or the machine's ResetChar makes him whole
 * again, and the tests compare parents, local positions and visibility with those from before.
 */
using Wembo.Content.Characters;
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Hero;

[Collection("Runtime")]
public sealed class HeroBodyTests : IDisposable
{
    public HeroBodyTests()
    {
        Runtime.Start(seed: 21);
        CharacterAssets.Register();
        // Set for each test because the pieces and wounds shown depend on this static setting. One
        // test turns it off, and Dispose turns it on again.
        ConfigParams.useGore = true;
    }

    public void Dispose()
    {
        ConfigParams.useGore = true;
        Runtime.Shutdown();
    }

    private static SceneObject SpawnHero()
    {
        var template = Templates.Get(CharacterAssets.CompletePrefabs + CharacterAssets.ClassicName);
        Assert.NotNull(template);
        var hero = SceneObject.Instantiate(template);
        // The helper works on this static hero, so it must be set before the skeleton is
        // relocated. The tick then lets his components start.
        CharBuilderHelper.goPlayer = hero;
        CharBuilderHelper.RelocateSkeleton();
        Runtime.Tick();
        return hero;
    }

    /// <summary>
    /// Includes inactive objects, so a part that was merely switched off is not taken for a missing
    /// one.
    /// </summary>
    private static int Count<T>(SceneObject hero) where T : class => hero.GetComponentsInChildren<T>(includeInactive: true).Count;

    [Fact]
    public void TheTemplateIsAWholeHeroOfTheDefinition()
    {
        var hero = SpawnHero();

        Assert.Equal("Wembo Classic", hero.Name);
        Assert.Equal((CharHelper.PlayerTag, Layer.PlayerNum), (hero.Tag, hero.Layer));
        var boneCount = 0;
        foreach (var name in CharBuilderHelper.BoneNames)
        {
            var bone = CharBuilderHelper.GetTransformByName(hero, name);
            Assert.NotNull(bone);
            Assert.Equal((CharBuilderHelper.BoneTag, Layer.PlayerRigidbodyNum), (bone.Object.Tag, bone.Object.Layer));
            boneCount++;
        }

        // There are more named bones than rigid bodies, 17 against 13, so having a bone does not
        // mean having a body.
        Assert.Equal(17, boneCount);
        Assert.Equal(13, Count<Rigidbody>(hero));
        // One joint fewer than bodies, as in a tree where the root hangs on nothing.
        Assert.Equal(12, Count<BallJoint>(hero));
        Assert.Equal(8, Count<BloodSpurrPoint>(hero));
        foreach (var body in hero.GetComponentsInChildren<Rigidbody>())
            Assert.True(body.IsKinematic);
        var skin = hero.GetComponent<CharSkin>()!;
        Assert.Equal(13, skin.normal.Count);
        Assert.Equal(13, skin.charred.Count);
        Assert.Equal(6, skin.gore.Count);
        Assert.All(skin.gore, piece => Assert.False(piece.ActiveSelf));
        // His controller encloses his own torso. Without the ignored pair the two colliders would
        // push against each other.
        Assert.True(Physics.GetIgnoreCollision(hero.GetComponent<CharacterController>()!,
            CharBuilderHelper.GetTransformByName(hero, "torso1")!.Object.GetComponent<Collider>()!));
    }

    /// <summary>
    /// Fifty rounds in a row, so that a small leftover from one rebuild, such as a lost joint or a
    /// drift of the arm, adds up and shows.
    /// </summary>
    [Fact]
    public void ATornLimbFliesAndARespawnGivesBackAWholeHero()
    {
        var hero = SpawnHero();
        var skin = hero.GetComponent<CharSkin>()!;
        var arm = CharBuilderHelper.GetTransformByName(hero, "leftArm1")!;
        var restLocal = arm.LocalPosition;

        for (var death = 0; death < 50; death++)
        {
            // Even rounds tear the arm and odd ones the head, so each limb is torn again after a
            // round in which it stayed on.
            skin.Dismember(death % 2 == 0 ? "leftArm1" : "head");
            for (var i = 0; i < 20; i++)
                Runtime.Tick();
            var torn = death % 2 == 0 ? arm : CharBuilderHelper.head!;
            // A torn piece has no parent and is moved by physics, so it no longer follows the
            // hero.
            Assert.Null(torn.Parent);
            Assert.False(torn.Object.GetComponent<Rigidbody>()!.IsKinematic);
            Assert.Contains(skin.gore, piece => piece.ActiveSelf);

            CharBuilderHelper.RebuildChar();
            Runtime.Tick();

            // Each limb must hang on its old parent again, the arm at the same local position.
            // Twelve joints mean that none was lost and none doubled.
            Assert.Same(CharBuilderHelper.GetTransformByName(hero, "leftArm"), arm.Parent);
            Assert.Same(CharBuilderHelper.torso1, CharBuilderHelper.head!.Parent);
            Assert.Equal(restLocal, arm.LocalPosition);
            Assert.Equal(12, Count<BallJoint>(hero));
            Assert.All(hero.GetComponentsInChildren<Rigidbody>(), body => Assert.True(body.IsKinematic));
            Assert.All(skin.normal, piece => Assert.True(piece.ActiveSelf));
            Assert.All(skin.gore, piece => Assert.False(piece.ActiveSelf));
        }

        Assert.False(float.IsNaN(hero.Transform.Position.X));
    }

    /// <summary>
    /// Here the respawn goes through the state machine, not through a direct call to RebuildChar as
    /// in the test above.
    /// </summary>
    [Fact]
    public void ATornLimbKillsTheTemplatesHeroAndHisRespawnJoinsItAgain()
    {
        var hero = SpawnHero();
        var machine = hero.GetComponent<CharStateMachine>();
        Assert.NotNull(machine);
        Assert.NotNull(hero.GetComponent<CharProps>());
        var arm = CharBuilderHelper.GetTransformByName(hero, "leftArm1")!;
        // Noted before the tear, because a torn arm has no parent left to ask for.
        var socket = arm.Parent;
        var restLocal = arm.LocalPosition;

        hero.GetComponent<CharSkin>()!.Dismember("leftArm1");
        // Read before any tick: tearing the arm must switch the machine to the limp death straight
        // away.
        Assert.Equal("RAGDOLL", hero.GetComponent<IRagdollSwitch>()!.CurrentActionName);
        for (var i = 0; i < 30; i++)
            Runtime.Tick();
        Assert.Null(arm.Parent);

        machine.ResetChar();

        Assert.Equal(ActionCode.RESPAWN, machine.GetCurrentState());
        // Back on its socket as soon as ResetChar returns, with no tick needed.
        Assert.Same(socket, arm.Parent);
        Assert.Equal(restLocal, arm.LocalPosition);
        Assert.All(hero.GetComponentsInChildren<Rigidbody>(), body => Assert.True(body.IsKinematic));
    }

    [Fact]
    public void ASecondFallLeavesTheCorpseWhereItLies()
    {
        var hero = SpawnHero();
        hero.GetComponent<CharSkin>()!.Dismember("leftLeg1");
        for (var i = 0; i < 30; i++)
            Runtime.Tick();
        var leg = CharBuilderHelper.Bone("leftLeg1")!;
        // The leg has lain for 30 ticks, so this is where it fell and not where it was torn off.
        var where = leg.Position;

        // He is limp already. A second call must not put the bones back in their starting pose and
        // drop them again.
        CharBuilderHelper.SetRagdollActive(true);

        Assert.Equal(where, leg.Position);
        // Guards the comparison above: two positions left at the origin would be equal without
        // showing anything.
        Assert.True(Vector3.Distance(where, Vector3.Zero) > 0.05f);
    }

    [Fact]
    public void WithGoreOffNothingBleeds()
    {
        // Turned off before the hero is made, so both his building and the harm that follows see
        // the setting.
        ConfigParams.useGore = false;
        var hero = SpawnHero();
        var skin = hero.GetComponent<CharSkin>()!;

        // The three kinds of harm are done one after another, so the checks below cover their
        // joint effect.
        skin.Dismember("head");
        skin.DismemberRandom();
        skin.Pierced(hero.Transform.Position + Vector3.UnitY);
        for (var i = 0; i < 30; i++)
            Runtime.Tick();

        Assert.All(skin.gore, piece => Assert.False(piece.ActiveSelf));
        Assert.False(skin.WoundDecal!.ActiveSelf);
        Assert.False(skin.Spurt!.ActiveSelf);
        // The head is still found under the hero, so it was not torn off.
        Assert.NotNull(CharBuilderHelper.GetTransformByName(hero, "head"));
        // The pools are looked at as well as the pieces, since blood on the ground is counted
        // apart from the skin.
        var pools = new List<CharBloodPoolGenerator>();
        hero.GetComponentsInChildren(pools);
        Assert.All(pools, pool => Assert.Equal(0, pool.currentlyVisible));
    }

    /// <summary>A tear, a spike and the legs blown off switch him to the limp death whatever he was in, a death
    /// such as burnt or frozen included.</summary>
    [Theory]
    [InlineData(ActionCode.BURNT, "tear")]
    [InlineData(ActionCode.FROZEN, "tear")]
    [InlineData(ActionCode.BURNT, "pierce")]
    [InlineData(ActionCode.FROZEN, "pierce")]
    [InlineData(ActionCode.FROZEN, "legs")]
    [InlineData(ActionCode.RUNNING, "legs")]
    public void Gore_switches_him_to_the_ragdoll_also_out_of_another_death(ActionCode before, string harm)
    {
        var hero = SpawnHero();
        var machine = hero.GetComponent<CharStateMachine>()!;
        var skin = hero.GetComponent<CharSkin>()!;
        machine.SwitchTo(before);
        // Makes sure he really is in the other death first, otherwise the switch at the end would
        // prove little.
        Assert.Equal(before, machine.GetCurrentState());

        switch (harm)
        {
            case "tear":
                skin.Dismember("head");
                break;
            case "pierce":
                skin.Pierced(hero.Transform.Position + Vector3.UnitY);
                break;
            default:
                skin.SetGore("legs");
                break;
        }

        // Checked with no tick in between, so the harm itself must cause the switch.
        Assert.Equal(ActionCode.RAGDOLL, machine.GetCurrentState());
    }

    /// <summary>While he blinks, the wings and the jetpack he carries show exactly when his body is hidden; at the
    /// end everything shows and the wings fold away.</summary>
    [Fact]
    public void A_blink_alternates_the_body_with_the_wings_and_jetpack_and_folds_the_wings_at_the_end()
    {
        // Wings and jetpack are hung on the torso by hand and the props flags set to match. The
        // tick after that lets the new objects start before the blink begins.
        var hero = SpawnHero();
        var machine = hero.GetComponent<CharStateMachine>()!;
        var props = hero.GetComponent<CharProps>()!;
        var torso = CharBuilderHelper.GetTransformByName(hero, "torso1")!;
        machine.wings = SceneObject.Instantiate(Templates.Get(CharHelper.WingsTemplate)!, torso.Object);
        machine.jetpack = SceneObject.Instantiate(Templates.Get(CharHelper.JetpackTemplate)!, torso.Object);
        props.HasWings = true;
        props.HasJetpack = true;
        Runtime.Tick();
        var skin = hero.GetComponent<CharSkin>()!;
        // One normal piece stands for the whole body, and its visibility is the measure for the
        // wings and the pack.
        var body = skin.normal[0].GetComponent<MeshRenderer>()!;
        var feathers = machine.wings.GetComponentsInChildren<MeshRenderer>();
        var pack = machine.jetpack.GetComponent<MeshRenderer>()!;

        skin.Blink(1f);
        var flips = 0;
        var wasShown = body.IsVisible;
        while (skin.isBlinking)
        {
            Runtime.Tick();
            // The blink may end during this tick, and then everything shows at once. The
            // alternation no longer holds, so the loop leaves before checking it.
            if (!skin.isBlinking)
                break;
            flips += body.IsVisible == wasShown ? 0 : 1;
            wasShown = body.IsVisible;
            // Until the first flip the body, wings and pack are all still visible together, so
            // there is nothing to compare yet.
            if (flips == 0)
                continue;
            // Wings and pack show the opposite of the body: hidden body, visible feathers, and the
            // other way round.
            Assert.All(feathers, feather => Assert.Equal(!body.IsVisible, feather.IsVisible));
            Assert.Equal(!body.IsVisible, pack.IsVisible);
        }

        // Proves that the loop saw real blinking. With no flips, the checks inside it would never
        // have run.
        Assert.True(flips > 4);
        Assert.True(body.IsVisible);
        Assert.All(feathers, feather => Assert.True(feather.IsVisible));
        Assert.True(pack.IsVisible);
        // Folding must already be playing when the blink ends, with no further tick.
        Assert.True(machine.wings.GetComponentInChildren<Wembo.Engine.Animation.ClipPlayer>(true)!.IsPlaying(Wings.FoldingClip));
    }
}
