using Wembo.Game.Gui.Controls;

namespace Wembo.Game.Play;

/// <summary>Marks the panel that holds the sprint bar, so the HUD's layout can find the bar through it.</summary>
public sealed class SuperSprintContainerGUI : Component
{
    public GUI3DProgressBar? SprintBar;

    protected override void OnEnable() => SprintBar ??= GetComponent<GUI3DProgressBar>();
}
