/*
 * Builds a preview object for the wing clips: Build passes StandIn.Build the wing skeleton, the
 * caller's clips, a block for the back and the dictionary from Meshes, which holds three boards
 * per wing under the WingClips names.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Animation;
using Wembo.Content.Kit.Figures;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>Plain feathered boards on the wing skeleton, over a block of his back, to preview the wing clips.</summary>
public static class WingStandIn
{
    private static readonly Color Feather = Color.Hex("#F5E6C8");
    private static readonly Color Tip = Color.Hex("#4DE3C1");

    public static SceneObject Build(IEnumerable<AnimationClip> clips) =>
        StandIn.Build("Wings stand-in", WingClips.Skeleton, clips, Meshes(), back: b => b.Paint(WemboFigure.Jumper)
            .Box(new Vector3(0.5f, 0.5f, 0.4f), Place.At(0f, 0f, 0f), bevel: 0.08f));

    private static Dictionary<string, Mesh> Meshes()
    {
        var result = new Dictionary<string, Mesh>();
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            // Boards are modelled once, for the left wing reaching toward -x; the mirrored place
            // flips them to +x for the right.
            var at = left ? Place.Origin : Place.Origin.MirroredX();
            // Centred at -0.15 and 0.32 wide, the root spans x from 0.01 to -0.31, just lapping
            // its origin.
            result[left ? WingClips.LeftWing : WingClips.RightWing] = StandIn.Part("wing root", b => b.Group(at, g => g.Paint(Feather)
                .Box(new Vector3(0.32f, 0.2f, 0.05f), Place.At(-0.15f, -0.03f, 0f), bevel: 0.02f)));
            // The half-length offset puts the board's inner end at x = 0, so it swings about that
            // end, not its middle.
            result[left ? WingClips.LeftWing1 : WingClips.RightWing1] = StandIn.Part("wing", b => b.Group(at, g => g.Paint(Feather)
                .Box(new Vector3(WingClips.SegmentLength, 0.32f, 0.04f), Place.At(-WingClips.SegmentLength * 0.5f, -0.08f, 0f), bevel: 0.02f, taper: -0.1f)));
            result[left ? WingClips.LeftWing2 : WingClips.RightWing2] = StandIn.Part("wing tip", b => b.Group(at, g => g.Paint(Tip)
                .Box(new Vector3(WingClips.SegmentLength, 0.26f, 0.035f), Place.At(-WingClips.SegmentLength * 0.5f, -0.1f, 0f), bevel: 0.02f, taper: 0.3f)));
        }

        return result;
    }
}
