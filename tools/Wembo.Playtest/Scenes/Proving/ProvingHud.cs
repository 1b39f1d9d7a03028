/*
 * Draws a title and a steering hint in fixed boxes on each overlay pass, keeping no changing
 * state.
 */
namespace Wembo.Playtest.Scenes.Proving;

/// <summary>The overlay: what this place is and how to steer.</summary>
public sealed class ProvingHud : Component
{
    private const string Help = "Arrows or WASD move the capsule. Space jumps.";
    /// <summary>
    /// Has the same x (32) and width (900) as TitleBox; change both together to keep them aligned.
    /// </summary>
    private static readonly Rect HelpBox = new(32f, 700f, 900f, 40f);
    private static readonly Color Bone = Color.Hex("#F5E6C8");
    private static readonly Rect TitleBox = new(32f, 28f, 900f, 48f);

    protected override void OnOverlay()
    {
        Overlay.Label(TitleBox, "Wembo engine proving ground", Bone, 36f);
        Overlay.Label(HelpBox, Help, Bone, 24f);
    }
}
