using Wembo.Game.Framework;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>What the power bars do alike: they find the hero's record once he exists and hear his changes of
/// action for the rest of the level.</summary>
public abstract class HeroStateMeter : Component
{
    protected CharProps? charProps;
    private OnGameEvent? onChange;

    /// <summary>Takes the hero's record when he exists and starts hearing his changes; true when it was taken now.</summary>
    protected bool FindHero()
    {
        if (charProps.IsLive())
            return false;
        charProps = CharHelper.GetProps();
        if (!charProps.IsLive())
            return false;
        onChange ??= OnStateChange;
        GameEventDispatcher.AddListener(CharChangeState.NAME, onChange);
        return true;
    }

    private void OnStateChange(object? sender, GameEvent e)
    {
        if (e is CharChangeState { CurrentState: { } state })
            OnState(state.stateName);
    }

    protected abstract void OnState(ActionCode state);

    protected static void SetBar(GUI3DProgressBar? bar, float left, float max)
    {
        if (bar.IsLive() && max > 0f)
            bar.Progress = (int)MathF.Ceiling(left / max * 100f);
    }
}
