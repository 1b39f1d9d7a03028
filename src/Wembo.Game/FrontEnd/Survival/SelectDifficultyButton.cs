using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One survival difficulty on the older difficulty screen, also shown inside a survival run: an open one is chosen,
/// then in the menu the next screen shows and in a run the run starts again at it; a locked one offers its unlock.
/// </summary>
public sealed class SelectDifficultyButton : DifficultyButton
{
    public const string ReturnMark = ScreenNames.OlderDifficulties;

    public string GUIToSwitch = "";

    private readonly OnPauseEvent resumed = new() { Paused = false };
    private GUI3DTransition? transition;

    protected override string ShortageMark => ReturnMark;

    /// <summary>In the menu rather than in a run.</summary>
    private static bool InMenu
    {
        get
        {
            var target = VantorelLoadLevel.Instance?.GetLevel();
            return string.IsNullOrEmpty(target) || target == Levels.MainMenu;
        }
    }

    protected override void AfterUnlock()
    {
        if (InMenu)
            SelectLevel();
        else
            RefreshButton();
    }

    public override void SelectLevel()
    {
        var account = PlayerAccount.Instance;
        account?.UnselectChallenge();
        account?.SelectLevel(Level);
        if (!InMenu)
        {
            Clock.TimeScale = 1f;
            GameEventDispatcher.Dispatch(this, resumed);
            GameManager.ResetGameForEndless(true);
            return;
        }

        var panel = button.IsLive() ? button!.GetPanel() : null;
        if (!panel.IsLive())
            return;
        if (!PanelLeaving.Start(panel!, ref transition, OnTransitionEnd))
            GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }

    public void OnTransitionEnd(GUI3DOnTransitionEndEvent evt)
    {
        transition!.TransitionEndEvent -= OnTransitionEnd;
        GUI3DManager.Instance.Activate(GUIToSwitch, disableOthers: true, hideOthers: true);
    }
}
