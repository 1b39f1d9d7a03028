/*
 * Finds the clip player on the head afresh in each overlay pass, so nothing is cached and a head
 * assigned late still works.
 */
using Wembo.Engine.Animation;

namespace Wembo.Game.FrontEnd;

/// <summary>A developer's button that plays the head's dying face, looped.</summary>
[Kept(nameof(TriggerHeadAnim), Framework.StudioAid.TestBehaviour + ": plays the head's dying face")]
public sealed class TriggerHeadAnim : Component
{
    public const string Dying = "Dying";

    public SceneObject? head;

    protected override void OnOverlay()
    {
        var clips = head?.GetComponent<ClipPlayer>();
        // The button comes first in the test, so it is drawn even without a head, player or clip;
        // a press then does nothing.
        if (Overlay.Button(new Rect(Screen.Width - 232f, Screen.Height - 256f, 200f, 64f), "Play Head Anim", 20f) && clips?[Dying] is { } state)
        {
            state.Wrap = WrapMode.Loop;
            clips.Play(Dying);
        }
    }
}
