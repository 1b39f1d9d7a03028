using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// Once per level, when a run-end screen has come in, may suggest the store (<see cref="SuggestBuyLives"/>,
/// <see cref="SuggestShop"/>). Each acts at the first end of its screen's transition only.
/// </summary>
public abstract class StoreSuggestion : Component
{
    public GUI3DTransition? Transition;

    private GUI3DTransition.OnTransitionEndEvent? onEnd;

    protected override void OnCreate()
    {
        if (!Transition.IsLive())
            return;
        onEnd = OnShown;
        Transition.TransitionEndEvent += onEnd;
    }

    protected override void OnDestroy()
    {
        if (onEnd != null && Transition.IsLive())
            Transition!.TransitionEndEvent -= onEnd;
    }

    /// <summary>The screen has come in: shows the suggestion when the account calls for one.</summary>
    protected abstract void Suggest(PlayerAccount account, GUI3DPopupManager popups);

    private void OnShown(GUI3DOnTransitionEndEvent _)
    {
        Transition!.TransitionEndEvent -= onEnd;
        onEnd = null;
        var account = PlayerAccount.Instance;
        var popups = GUI3DPopupManager.Instance;
        if (account != null && popups != null)
            Suggest(account, popups);
    }
}
