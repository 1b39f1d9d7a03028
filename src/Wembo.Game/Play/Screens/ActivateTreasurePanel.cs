using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>A chest's worth ("+10") slides in when the hero opens one.</summary>
public sealed class ActivateTreasurePanel : Component
{
    public GUI3DText? Text;
    public string Event = TreasurePickup.NAME;

    private GUI3DTransition? transition;

    protected override void OnCreate()
    {
        transition = GetComponent<GUI3DTransition>();
        if (!string.IsNullOrEmpty(Event))
            GameEventDispatcher.AddListener(Event, OnEvent);
    }

    private void OnEvent(object? sender, GameEvent evt)
    {
        // Only a chest says what it was worth; any other event routed here just brings the panel in.
        if (evt is TreasurePickup chest && Text.IsLive())
            Text.SetDynamicText("+" + chest.GoldCount.ToString(CultureInfo.InvariantCulture));
        if (transition.IsLive())
            transition.StartTransition();
    }
}
