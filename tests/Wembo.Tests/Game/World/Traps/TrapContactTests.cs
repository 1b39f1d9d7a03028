/*
 * Checks the contact rules of HeroTrap by calling Meet directly with a chosen collider, so no
 * physics contact has to be staged. CountingTrap exposes the overridable rules as plain fields and
 * records each accepted blow, while HeroRig records the hero's state changes. The tests compare
 * Meet's result, the collide flag, the blows and the vest count. The dead flag and the vest count
 * are shared static state, which Dispose clears.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using Wembo.Tests.Game.Hero;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The one contact sequence every trap shares: who counts as the hero, the debounce and re-arm, the dead
/// hero, and the vest asked last so that a filtered contact never spends it.</summary>
[Collection("Runtime")]
public sealed class TrapContactTests : IDisposable
{
    private readonly HeroRig rig = new();
    /// <summary>
    /// The collider handed to Meet as the hero's. It is tagged as a bone and parented to him, so a
    /// trap can find his state machine through it.
    /// </summary>
    private readonly BoxCollider bone;

    public TrapContactTests()
    {
        var boneObject = new SceneObject("torso1") { Tag = CharBuilderHelper.BoneTag };
        boneObject.Transform.SetParent(rig.Hero.Transform, keepWorldPose: false);
        bone = boneObject.Add<BoxCollider>();
        Runtime.Tick();
        SetVests(0);
    }

    public void Dispose()
    {
        GameManager.wemboIsDead = false;
        SetVests(0);
        rig.Dispose();
    }

    private static void SetVests(int count) => Store.Instance.GetItem((int)ShopItemId.Shield)!.Count = count;

    /// <summary>A trap that only counts its blows, with the knobs the real traps turn.</summary>
    private sealed class CountingTrap : HeroTrap
    {
        /// <summary>
        /// One entry for each call of OnHero, true when the vest took that blow. The length
        /// therefore gives the number of accepted contacts.
        /// </summary>
        public readonly List<bool> Blows = [];
        public float RearmAfter = OneShot;
        public bool SparesDead;
        public bool Harmless;
        public bool OnReaching;

        protected override float RearmSeconds => RearmAfter;

        protected override bool RearmOnReaching => OnReaching;

        protected override bool SparesDeadHero => SparesDead;

        protected override bool AsksVest => !Harmless;

        /// <summary>
        /// Ducking stands in for any state a real trap refuses, which lets a test close the gate by
        /// switching the hero's state.
        /// </summary>
        protected override bool Admits(CharStateMachine hero) => hero.GetCurrentState() != ActionCode.DUCK;

        protected override void OnHero(CharStateMachine hero, Collider other, bool vest) => Blows.Add(vest);
    }

    /// <summary>
    /// The settings go in through Add's callback, ahead of the tick, so the trap has them from its
    /// first frame.
    /// </summary>
    private CountingTrap Trap(Action<CountingTrap>? set = null)
    {
        var trap = new SceneObject("Trap").Add<CountingTrap>(t => set?.Invoke(t));
        Runtime.Tick();
        return trap;
    }

    /// <summary>
    /// The collider belongs to a loose object with no tie to the hero, so the tag alone decides.
    /// The lower-case row shows that the match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(CharHelper.PlayerTag, true)]
    [InlineData(CharBuilderHelper.BoneTag, true)]
    [InlineData("NotPlayer", false)]
    [InlineData("player", false)]
    public void Only_a_collider_tagged_as_the_hero_or_his_bones_is_met(string tag, bool met)
    {
        var trap = Trap();
        var other = new SceneObject("Thing") { Tag = tag }.Add<SphereCollider>();

        Assert.Equal(met, trap.Meet(other));
        Assert.Equal(met, trap.collide);
        Assert.Equal(met ? 1 : 0, trap.Blows.Count);
    }

    [Fact]
    public void A_spent_trap_ignores_the_hero_and_leaves_his_vest_unspent()
    {
        SetVests(1);
        var trap = Trap();
        // Set by hand to stand for an earlier contact. A vest is in store, so if the trap asked
        // for it before looking at this flag, the count below would be 1.
        trap.collide = true;

        Assert.False(trap.Meet(bone));
        Assert.Equal(0, rig.Machine.ProtectiveVestUseCountInThisMatch);
        Assert.DoesNotContain(ActionCode.BOUNCE, rig.Changes);
    }

    [Fact]
    public void The_vest_takes_the_first_blow_of_a_life_and_the_second_trap_harms()
    {
        SetVests(1);
        var first = Trap();
        // A second trap is needed because the first is spent by its own contact. With one vest,
        // the first blow records true and the second false. Meet returns true for both, as it
        // reports an accepted contact and not harm.
        var second = Trap();

        Assert.True(first.Meet(bone));
        Assert.True(second.Meet(bone));

        Assert.Equal([true], first.Blows);
        Assert.Equal([false], second.Blows);
        Assert.Equal([ActionCode.BOUNCE], rig.Changes);
    }

    [Fact]
    public void A_gate_or_a_harmless_trap_never_spends_the_vest()
    {
        SetVests(1);
        rig.Machine.SwitchTo(ActionCode.DUCK);
        var gated = Trap();
        var harmless = Trap(t => t.Harmless = true);

        // Must come while he still ducks. The vest is still in store when the harmless trap is
        // met, so the false it records comes from not asking and not from an empty store.
        Assert.False(gated.Meet(bone));
        rig.Machine.SwitchTo(ActionCode.RUNNING);
        Assert.True(harmless.Meet(bone));

        Assert.Equal([false], harmless.Blows);
        Assert.Equal(0, rig.Machine.ProtectiveVestUseCountInThisMatch);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_traps_that_ask_leave_a_dead_hero_alone(bool sparesDead, bool met)
    {
        GameManager.wemboIsDead = true;
        var trap = Trap(t => t.SparesDead = sparesDead);

        Assert.Equal(met, trap.Meet(bone));
    }

    /// <summary>
    /// One second is 60 ticks. A trap that must pass its time is still spent after 60 ticks and
    /// ready after 62, while one that rearms on reaching it is ready after 61. A one-shot trap is
    /// still spent after 600.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 60, false)]
    [InlineData(1f, false, 62, true)]
    [InlineData(1f, true, 61, true)]
    [InlineData(HeroTrap.OneShot, false, 600, false)]
    public void A_spent_trap_rearms_after_its_time_of_frames(float rearm, bool onReaching, int ticks, bool ready)
    {
        var trap = Trap(t =>
        {
            t.RearmAfter = rearm;
            t.OnReaching = onReaching;
        });
        trap.Meet(bone);
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();

        // Read before Meet is called again, because an accepted contact sets the flag once more.
        Assert.Equal(!ready, trap.collide);
        Assert.Equal(ready, trap.Meet(bone));
    }

    [Fact]
    public void A_kicked_prop_flies_once_and_can_be_kicked_again_after_three_seconds()
    {
        var prop = new SceneObject("Pot");
        prop.Transform.Position = new Vector3(30f, 0.5f, 0f);
        prop.Add<BoxCollider>();
        // Held kinematic so that it stays put until kicked. The kick shows as the body being
        // handed to physics.
        var body = prop.Add<Rigidbody>(r => r.IsKinematic = true);
        var kick = prop.Add<CommonRigidbodyReaction>();
        Runtime.Tick();

        Assert.True(kick.Meet(bone));
        Assert.False(body.IsKinematic);
        Assert.False(kick.Meet(bone));
        // Three seconds of 60 ticks and one more, which carries the prop past its rearm time.
        for (var i = 0; i < 181; i++)
            Runtime.Tick();
        Assert.True(kick.Meet(bone));
    }
}
