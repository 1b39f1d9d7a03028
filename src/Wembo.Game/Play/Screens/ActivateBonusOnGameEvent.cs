using Wembo.Game.Framework;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>A bonus banner that slides in on a named game event, naming the survival level just reached.</summary>
public class ActivateBonusOnGameEvent : Component
{
    public string Event = "";

    protected GUI3DTransition? transition;
    protected GUI3DText? text;

    protected override void OnCreate()
    {
        transition = GetComponent<GUI3DTransition>();
        text = GetComponentInChildren<GUI3DText>(includeInactive: true);
        if (!string.IsNullOrEmpty(Event))
            GameEventDispatcher.AddListener(Event, OnEvent);
    }

    public virtual void OnEvent(object? sender, GameEvent evt)
    {
        if (transition.IsLive())
            transition.StartTransition();
        // Only a level-up names a level; any other event routed here just brings the banner in.
        if (evt is OnSurvivalLevelUp levelUp && text.IsLive())
            text.SetDynamicText(levelUp.LevelName);
    }
}
