using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Slides the HUD's corner panels out on some game events (the goal, a hidden GUI) and back in on others
/// (a respawn, a survival restart); a panel already on its way is left alone.</summary>
public sealed class HideHudOnEvent : Component
{
    public GUI3DSlideTransition?[] Transitions = [];
    public string[] HideEvents = [];
    public string[] ShowEvents = [];
    public GUI3D? Gui;

    protected override void OnCreate()
    {
        foreach (var name in HideEvents)
            GameEventDispatcher.AddListener(name, Hide);
        foreach (var name in ShowEvents)
            GameEventDispatcher.AddListener(name, Show);
    }

    private void Hide(object? sender, GameEvent e)
    {
        if (Gui.IsLive())
            Gui.CheckEvents = false;
        foreach (var t in Transitions)
        {
            if (t.IsLive() && t.CurrentState is GUI3DTransition.States.Show or GUI3DTransition.States.Intro)
                t.StartTransition();
        }
    }

    private void Show(object? sender, GameEvent e)
    {
        if (Gui.IsLive())
            Gui.CheckEvents = true;
        foreach (var t in Transitions)
        {
            if (t.IsLive() && t.CurrentState is GUI3DTransition.States.Hide or GUI3DTransition.States.Outro)
                t.StartTransition();
        }
    }
}
