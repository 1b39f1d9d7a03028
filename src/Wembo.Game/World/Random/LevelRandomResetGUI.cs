using Wembo.Game.Play;

namespace Wembo.Game.World;

/// <summary>A designer's button over an endless track: "Reset" starts the run again in place, distance and all.</summary>
[Kept(nameof(LevelRandomResetGUI), "a debug button that restarts the endless run")]
public sealed class LevelRandomResetGUI : Component
{
    /// <summary>The button's place on the overlay, in logical units from the top left.</summary>
    private static readonly Rect Area = new(16f, 140f, 200f, 56f);

    protected override void OnOverlay()
    {
        if (Overlay.Button(Area, "Reset"))
            GameManager.ResetGameForEndless(true);
    }
}
