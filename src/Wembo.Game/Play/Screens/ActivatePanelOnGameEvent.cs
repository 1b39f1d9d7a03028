using Wembo.Game.Framework;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>Brings a panel in (or sends it out) when a named game event comes, with a sound if asked.</summary>
public class ActivatePanelOnGameEvent : Component
{
    public string Event = "";
    public bool PlaySound;
    public SndId Sound;

    protected GUI3DTransition? transition;

    protected override void OnCreate()
    {
        transition = GetComponent<GUI3DTransition>();
        if (!string.IsNullOrEmpty(Event))
            GameEventDispatcher.AddListener(Event, OnEvent);
    }

    public virtual void OnEvent(object? sender, GameEvent evt)
    {
        if (PlaySound)
            SoundManager.PlaySound((int)Sound);
        if (transition.IsLive())
            transition.StartTransition();
    }
}
