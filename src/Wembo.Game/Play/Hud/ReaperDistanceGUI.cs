using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Transitions;

namespace Wembo.Game.Play;

/// <summary>
/// How close the reaper is: a bar that empties as he gains, his icon sliding along it toward the end, the bar
/// turning from calm to alarm. Its panel comes in only in a level that has a reaper.
/// </summary>
public sealed class ReaperDistanceGUI : Component
{
    public GUI3DProgressBar? DistanceBar;
    public GUI3DObject? Reaper;
    /// <summary>Tints over the gold fill: untouched far away, orange halfway, red at his heels.</summary>
    public Color StartColor = Color.White, MidColor = new(1f, 0.72f, 0.45f, 1f), EndColor = new(1f, 0.3f, 0.28f, 1f);

    /// <summary>The icon's local position with the reaper on the hero's heels.</summary>
    public Vector3 ReaperEndPos;

    /// <summary>The panel that slides in once the level turns out to hold a reaper.</summary>
    public GUI3DTransition? Panel;

    private Vector3 direction, originalPos;
    private MeshRenderer? shown;
    private bool panelIn;

    protected override void OnCreate()
    {
        DistanceBar ??= GetComponent<GUI3DProgressBar>();
        if (!Reaper.IsLive())
            return;
        originalPos = Reaper.Transform.LocalPosition;
        direction = (ReaperEndPos - originalPos) / 100f;
    }

    protected override void OnEnable()
    {
        shown = DistanceBar.IsLive() ? DistanceBar.GetComponent<MeshRenderer>() : null;
        Tint(StartColor);
    }

    protected override void OnFrame()
    {
        if (ReaperManager.Instance is not { } reaper)
            return;
        if (!panelIn && Panel.IsLive())
        {
            panelIn = true;
            Panel.StartIntroTransition();
        }

        var d = reaper.Distance;
        if (d <= 0f)
            return;
        if (DistanceBar.IsLive() && (int)d != DistanceBar.Progress)
            DistanceBar.Progress = (int)d;
        if (Reaper.IsLive())
            Reaper.Transform.LocalPosition = originalPos + (direction * (100f - d));
        Tint(d > 50f
            ? Color.Lerp(StartColor, MidColor, Math.Clamp((100f - d) / 50f, 0f, 1f))
            : Color.Lerp(MidColor, EndColor, Math.Clamp((50f - d) / 50f, 0f, 1f)));
    }

    private void Tint(Color colour)
    {
        if (shown.IsLive() && shown.SharedMaterial != null && shown.Material is { } own)
            own.Color = colour;
    }
}
