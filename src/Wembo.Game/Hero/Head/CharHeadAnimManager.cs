/*
 * Loops a face clip on the ClipPlayer last given to SetAnimationReference; without a live one,
 * Fear and Terror do nothing. Both go through Face, which remembers the last face in a static
 * marker.
 */
using Wembo.Engine.Animation;

namespace Wembo.Game.Hero;

/// <summary>Cross-fades a head between its fear and terror faces, once something hands it a head to drive.</summary>
public static class CharHeadAnimManager
{
    public enum Anim
    {
        none = 0,
        dead = 1,
        dying = 2,
        fear = 3,
        impact = 4,
        pain = 5,
        terror = 6,
        terrorLeft = 7,
        terrorRight = 8,
    }

    public static ClipPlayer? charAnim;
    public static Anim lastTriggeredAnim;

    public static void SetAnimationReference(ClipPlayer? anim)
    {
        charAnim = anim;
        lastTriggeredAnim = Anim.none;
    }

    public static void Fear() => Face(Anim.fear, "Fear");

    public static void Terror() => Face(Anim.terror, "Terror");

    private static void Face(Anim marker, string clip)
    {
        // Repeated calls for the same face stop here, so the fade isn't restarted;
        // SetAnimationReference clears the marker, letting a new head take its first face.
        if (!charAnim.IsLive() || lastTriggeredAnim == marker)
            return;
        lastTriggeredAnim = marker;
        if (charAnim[clip] is { } state)
            state.Wrap = WrapMode.Loop;
        charAnim.CrossFade(clip, CharAnimManager.FadeSeconds);
    }
}
