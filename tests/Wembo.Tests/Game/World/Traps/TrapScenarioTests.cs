using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The real hero runs into every trap's real template with gore on, with gore off and with the vest, and
/// meets the outcome each trap is built for.</summary>
[Collection("Runtime")]
public sealed class TrapScenarioTests
{
    /// <summary>How he comes to the trap: running, jumping as it is set down, or in flight (on wings he took off
    /// with through a wing gate, once its lift is spent, the trap set down ahead of him at his height).</summary>
    public enum Approach { Run, Jump, Fly }

    /// <summary>
    /// One trap: where it is set down relative to him (<see cref="Ahead"/> in units, plus <see cref="Lead"/> seconds
    /// of his running so a moving part arrives with him; <see cref="Offset"/> across and up), the action he ends in
    /// with gore and without, and with the vest whether it was spent. A flying device also says how he comes to it,
    /// whether he wears wings, whether it must boost his flight, and an action he must never reach.
    /// </summary>
    public sealed record TrapCase(string Path, ActionCode Gore, ActionCode Clean, ActionCode Vest, bool SpendsVest,
        float Ahead = 12f, float Lead = 0f, float OffsetX = 0f, float OffsetY = 0f, string? Told = null,
        Approach Way = Approach.Run, bool Wings = false, bool Boosts = false, ActionCode? Never = null);

    private static readonly TrapCase[] Table =
    [
        new("Traps/AbyssSpikes", ActionCode.RAGDOLL, ActionCode.RAGDOLL, ActionCode.BOUNCE, true, OffsetY: 2.5f, Told: PlayerWasPierced.NAME),
        new("Traps/BearTrap", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true),
        new("Traps/Bones", ActionCode.TRIP, ActionCode.TRIP, ActionCode.TRIP, false),
        new("Traps/Carltrop", ActionCode.CARLTROP, ActionCode.CARLTROP, ActionCode.CARLTROP, false),
        new("Traps/Holer", ActionCode.EXPLODE, ActionCode.RAGDOLL, ActionCode.BOUNCE, true),
        new("Traps/SpikeFive", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true),
        new("Traps/SpikeFiveWarned", ActionCode.BOUNCE, ActionCode.BOUNCE, ActionCode.BOUNCE, false),
        new("Traps/SpikeRoll", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true),
        new("Traps/StaticBlade", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true),
        new("Traps/ToothPickTosser", ActionCode.RAGDOLL, ActionCode.RAGDOLL, ActionCode.BOUNCE, true, Ahead: 60f, Told: PlayerHittedByArrow.NAME),
        new("Traps/Pendulum", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true, Ahead: 0f, Lead: 2f),
        new("Traps/WrackBall", ActionCode.RAGDOLL, ActionCode.RAGDOLL, ActionCode.BOUNCE, true, Ahead: 20f, OffsetX: -3f, Told: PlayerWasCrushed.NAME),
        new("Traps/HallSaw", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true, Ahead: 8f),
        new("Traps/LongAxe", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true, Ahead: 16f),
        new("Traps/Crusher", ActionCode.RAGDOLL, ActionCode.RAGDOLL, ActionCode.BOUNCE, true, Told: PlayerWasCrushed.NAME),
        new("Traps/SpikeWall", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true, Ahead: 16f),
        new("Traps/Vent", ActionCode.RAGDOLL, ActionCode.DIE_IMPCT, ActionCode.BOUNCE, true),
        new("Traps/StoneWall", ActionCode.BOUNCE, ActionCode.BOUNCE, ActionCode.BOUNCE, false),
        new("Traps/LowCrate", ActionCode.TRIP, ActionCode.TRIP, ActionCode.TRIP, false),
        new("Traps/ColumnWall", ActionCode.BOUNCE, ActionCode.BOUNCE, ActionCode.BOUNCE, false),
        new("Traps/Column", ActionCode.STAGGER, ActionCode.STAGGER, ActionCode.STAGGER, false, OffsetX: 2f),
        // The flying devices care for neither gore nor the vest: the wing gate opens a winged hero's wings and sends
        // him on and up; without wings he jumps through it and lands running. The air ring boosts him in flight and
        // lets a runner pass beneath.
        new("Traps/WingsActivator", ActionCode.FLY, ActionCode.FLY, ActionCode.FLY, false, Ahead: 10f, Way: Approach.Jump, Wings: true, Boosts: true),
        new("Traps/WingsActivator", ActionCode.RUNNING, ActionCode.RUNNING, ActionCode.RUNNING, false, Ahead: 10f, Way: Approach.Jump, Never: ActionCode.FLY),
        new("Traps/AerealAccelerator", ActionCode.FLY, ActionCode.FLY, ActionCode.FLY, false, Ahead: 20f, Way: Approach.Fly, Wings: true, Boosts: true),
        new("Traps/AerealAccelerator", ActionCode.RUNNING, ActionCode.RUNNING, ActionCode.RUNNING, false, OffsetY: 2.3f, Wings: true, Never: ActionCode.FLY),
    ];

    public static TheoryData<int, string, string> Cases()
    {
        // The row says which case, the path and wings say it to a reader.
        var data = new TheoryData<int, string, string>();
        for (var row = 0; row < Table.Length; row++)
        {
            foreach (var mode in new[] { "gore", "clean", "vest" })
                data.Add(row, Table[row].Path + (Table[row].Wings ? " on wings" : ""), mode);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_hero_meets_each_trap_as_it_is_built(int row, string trapName, string mode)
    {
        var trap = Table[row];
        var path = trap.Path;
        Assert.StartsWith(path, trapName);
        var vest = mode == "vest";
        using var run = new TrapRun(gore: mode != "clean", vest);
        if (trap.Wings)
            run.GiveWings();
        if (trap.Way == Approach.Fly)
            run.TakeOff();
        else if (trap.Way == Approach.Jump)
            run.Jump();
        var ahead = trap.Ahead + trap.Lead * run.Speed;
        var floor = trap.Way == Approach.Fly ? run.Hero.Position : run.Hero.Position with { Y = 0f };
        run.Place(path, floor + new Vector3(trap.OffsetX, trap.OffsetY, ahead));
        var expected = mode switch { "gore" => trap.Gore, "clean" => trap.Clean, _ => trap.Vest };

        Assert.True(run.RunUntil(expected, 300), $"{path} ({mode}): wanted {expected}, he went {string.Join(", ", run.Entered)}");
        if (trap.Boosts)
            Assert.True(run.BoostedWithin(120), $"{path} ({mode}): his flight was never boosted");
        else if (trap.Wings)
            Assert.False(run.BoostedWithin(120), $"{path} ({mode}): a runner was boosted");
        if (trap.Never is { } never)
            Assert.DoesNotContain(never, run.Entered);
        if (vest)
            Assert.Equal(trap.SpendsVest ? 1 : 0, run.Machine.ProtectiveVestUseCountInThisMatch);
        if (mode == "clean")
            Assert.DoesNotContain(ActionCode.EXPLODE, run.Entered);
        if (!vest && trap.Told != null)
            Assert.Contains(trap.Told, run.Events);
        if (vest && trap.SpendsVest)
            Assert.DoesNotContain(ActionCode.RAGDOLL, run.Entered);
    }

    [Fact]
    public void A_kicked_pot_flies_off_and_the_hero_runs_on()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var pot = run.Place("Traps/KickPot", run.Hero.Position + new Vector3(0f, 0f, 12f));
        var start = pot.Transform.Position;
        run.Ticks(90);

        Assert.True(Vector3.Distance(pot.Transform.Position, start) > 2f, "the pot stayed put");
        Assert.Equal(ActionCode.RUNNING, run.Machine.GetCurrentState());
    }

    /// <summary>Run into dead centre or a little off it, with no key held: he bounces off the column once, and then
    /// runs on past it rather than standing pressed against it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(-0.6f)]
    public void After_a_bump_on_a_column_he_runs_on_past_it(float offset)
    {
        using var run = new TrapRun(gore: true, vest: false);
        var column = run.Place("Traps/ColumnWall", run.Hero.Position with { Y = 0f } + new Vector3(-offset, 0f, 12f));
        Assert.True(run.RunUntil(ActionCode.BOUNCE, 120), "he never met the column");
        run.Ticks(60 * 6);

        Assert.True(run.Hero.Position.Z > column.Transform.Position.Z + 5f, $"he stands at {run.Hero.Position}, the column at {column.Transform.Position}");
        Assert.Equal(ActionCode.RUNNING, run.Machine.GetCurrentState());
    }
}
