/*
 * Models the portrait head in simple painted shapes, one mesh per bone name, and hands them with
 * the portrait skeleton and the caller's clips to StandIn.Build, which hangs each mesh on the bone
 * of that name.
 */
using Wembo.Content.Kit;
using Wembo.Content.Kit.Figures;
using Wembo.Engine.Animation;

namespace Wembo.Content.Characters.Clips;

/// <summary>A ball of a head with wide eyes, brows, a jaw and his tuft, on the portrait skeleton, to preview the faces.</summary>
public static class PortraitStandIn
{
    public static SceneObject Build(IEnumerable<AnimationClip> clips)
    {
        // Shapes are modelled around their own bone, since the bone's rest place positions them.
        // The dark box at y -0.1 belongs to the head, so it stays put when the jaw turns.
        var meshes = new Dictionary<string, Mesh>
        {
            [PortraitClips.HeadBone] = StandIn.Part("portrait head", b => b.Paint(WemboFigure.Skin)
                .Sphere(HeroSkeleton.HeadRadius * 0.92f, Place.Origin, segments: 14, rings: 9)
                .Paint(WemboFigure.Tuft).Cone(0.12f, 0.3f, Place.At(0f, 0.45f, -0.05f), segments: 7)
                .Paint(WemboFigure.Pupil).Box(new Vector3(0.24f, 0.05f, 0.05f), Place.At(0f, -0.1f, 0.34f), bevel: 0.02f)),
            [PortraitClips.Jaw] = StandIn.Part("jaw", b => b.Paint(WemboFigure.Cheek)
                .Box(new Vector3(0.26f, 0.08f, 0.12f), Place.At(0f, -0.04f, 0.2f), bevel: 0.03f)),
        };
        // Both sides get the same shapes; only the bone name differs, and the bones' rest places
        // set them left and right.
        foreach (var left in (ReadOnlySpan<bool>)[true, false])
        {
            // The pupil sits 0.06 forward so that it shows through the front of the white.
            meshes[left ? PortraitClips.LeftEye : PortraitClips.RightEye] = StandIn.Part("eye", b => b.Paint(WemboFigure.EyeWhite)
                .Sphere(new Vector3(0.11f, 0.13f, 0.07f), Place.Origin, segments: 8, rings: 5)
                .Paint(WemboFigure.Pupil).Sphere(new Vector3(0.045f, 0.05f, 0.03f), Place.At(0f, 0f, 0.06f), segments: 6, rings: 3));
            meshes[left ? PortraitClips.LeftBrow : PortraitClips.RightBrow] = StandIn.Part("brow", b => b.Paint(WemboFigure.Tuft)
                .Box(new Vector3(0.15f, 0.035f, 0.04f), Place.Origin, bevel: 0.01f));
        }

        return StandIn.Build("Portrait stand-in", PortraitClips.Skeleton, clips, meshes);
    }
}
