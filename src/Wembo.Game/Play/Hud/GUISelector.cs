using Wembo.Game.Framework;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>Moves the sprint bar aside when the hero takes off with the jetpack, whose dial takes its corner.</summary>
public sealed class GUISelector : Component
{
    public GUI3DTransition? SprintBar;
    public ActionCode lastState = ActionCode.RUNNING;

    protected override void OnCreate() => GameEventDispatcher.AddListener(CharChangeState.NAME, OnStateChange);

    private void OnStateChange(object? sender, GameEvent e)
    {
        if (e is not CharChangeState { CurrentState: { } state })
            return;
        var now = state.stateName;
        if (now is ActionCode.JETPACK or ActionCode.JETPACK_SPRINT && SprintBar.IsLive() && lastState != ActionCode.JETPACK)
            SprintBar.StartTransition();
        lastState = now;
    }
}
