using Wembo.Game.Gui;

namespace Wembo.Game.Play;

/// <summary>Blinks a hint on and off every <see cref="Timer"/> seconds.</summary>
public sealed class BlinkingGUI : Component
{
    public float Timer = 1f;

    private MeshRenderer? shown;
    private float since;

    protected override void OnCreate() => shown = GetComponent<MeshRenderer>();

    protected override void OnFrame()
    {
        // The toolkit's clock: the hint also blinks while the game waits on a dialog.
        since += GUI3DManager.Instance.DeltaTime;
        // A frame that rebuilds its picture makes its renderer anew.
        if (!shown.IsLive())
            shown = GetComponent<MeshRenderer>();
        if (since < Timer || !shown.IsLive())
            return;
        since -= Timer;
        shown.IsVisible = !shown.IsVisible;
    }
}
