using Wembo.Game.Hero;
using Wembo.Tests.Game.World.Traps;

namespace Wembo.Tests.Game.Hero;

/// <summary>Every one of the hero's actions, forced on the real hero as traps and the game flow force them: each is
/// entered, keeps him on the track with a sound position, and a respawn brings him back running.</summary>
[Collection("Runtime")]
public sealed class ForcedActionTests
{
    /// <summary>Ticks after a respawn within which he must be running again.</summary>
    private const int BackOnHisFeet = 300;

    [Fact]
    public void Every_action_can_be_forced_on_the_real_hero_and_he_comes_back_from_it()
    {
        using var run = new TrapRun(gore: true, vest: false);
        var unsound = new List<string>();
        var notEntered = new List<string>();
        for (var code = 0; code < ActionCodes.Count; code++)
        {
            var action = (ActionCode)code;
            run.Entered.Clear();
            run.Machine.SwitchTo(action);
            run.Ticks(30);
            if (!run.Entered.Contains(action))
                notEntered.Add(action.ToString());
            var at = run.Hero.Position;
            if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z) || at.Y < -0.05f)
                unsound.Add($"{action} at {at}");
            // A respawn in the air (after a spring or a boost) lands him first: give him time to come down.
            run.Machine.ResetChar();
            for (var tick = 0; tick < BackOnHisFeet && run.Machine.GetCurrentState() != ActionCode.RUNNING; tick++)
                run.Ticks(1);
            if (run.Machine.GetCurrentState() != ActionCode.RUNNING)
                unsound.Add($"{action}: {run.Machine.CurrentActionName} after the respawn");
        }

        Assert.Empty(notEntered);
        Assert.Empty(unsound);
    }
}
