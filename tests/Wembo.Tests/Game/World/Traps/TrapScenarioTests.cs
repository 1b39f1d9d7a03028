using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The real hero runs into every trap's real template with gore on, with gore off and with the vest, and
/// meets the outcome each trap is built for.</summary>
[Collection("Runtime")]
public sealed class TrapScenarioTests
{
    /// <summary>
    /// One trap: where it is set down relative to him (<see cref="Ahead"/> in units, plus <see cref="Lead"/> seconds
    /// of his running so a moving part arrives with him; <see cref="Offset"/> across and up), the action he ends in
    /// with gore and without, and with the vest whether it was spent.
    /// </summary>
    public sealed record TrapCase(string Path, ActionCode Gore, ActionCode Clean, ActionCode Vest, bool SpendsVest,
        float Ahead = 12f, float Lead = 0f, float OffsetX = 0f, float OffsetY = 0f, string? Told = null);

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
    ];

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var trap in Table)
        {
            foreach (var mode in new[] { "gore", "clean", "vest" })
                data.Add(trap.Path, mode);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_hero_meets_each_trap_as_it_is_built(string path, string mode)
    {
        var trap = Array.Find(Table, t => t.Path == path)!;
        var vest = mode == "vest";
        using var run = new TrapRun(gore: mode != "clean", vest);
        var ahead = trap.Ahead + trap.Lead * run.Speed;
        run.Place(path, run.Hero.Position + new Vector3(trap.OffsetX, trap.OffsetY, ahead));
        var expected = mode switch { "gore" => trap.Gore, "clean" => trap.Clean, _ => trap.Vest };

        Assert.True(run.RunUntil(expected, 300), $"{path} ({mode}): wanted {expected}, he went {string.Join(", ", run.Entered)}");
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
}
