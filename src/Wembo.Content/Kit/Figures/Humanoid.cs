using Wembo.Content.Kit.Animation;

namespace Wembo.Content.Kit.Figures;

/// <summary>
/// The bones every two-legged figure shares, and Wembo's proportions for them: 2.1 tall from his soles to the tip of
/// his tuft, the root at his feet, facing +z with his left on -x. The figure's objects, its clips and its ragdoll all
/// read this one table.
/// </summary>
public static class Humanoid
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string UpperArmL = "UpperArm.L";
    public const string UpperArmR = "UpperArm.R";
    public const string LowerArmL = "LowerArm.L";
    public const string LowerArmR = "LowerArm.R";
    public const string HandL = "Hand.L";
    public const string HandR = "Hand.R";
    public const string UpperLegL = "UpperLeg.L";
    public const string UpperLegR = "UpperLeg.R";
    public const string LowerLegL = "LowerLeg.L";
    public const string LowerLegR = "LowerLeg.R";
    public const string FootL = "Foot.L";
    public const string FootR = "Foot.R";

    /// <summary>Height of the hips above the soles.</summary>
    public const float HipHeight = 0.84f;

    /// <summary>Lengths of the limb bones, joint to joint.</summary>
    public const float UpperArmLength = 0.27f;
    public const float LowerArmLength = 0.25f;
    public const float UpperLegLength = 0.33f;
    public const float LowerLegLength = 0.33f;

    /// <summary>Rest offsets in each parent's space; every rest turn is none, so arms hang and legs stand straight.</summary>
    public static readonly Skeleton Skeleton = new(
        new Bone(Hips, null, new Vector3(0f, HipHeight, 0f)),
        new Bone(Spine, Hips, new Vector3(0f, 0.1f, 0f)),
        new Bone(Chest, Spine, new Vector3(0f, 0.2f, 0f)),
        new Bone(Neck, Chest, new Vector3(0f, 0.2f, 0f)),
        new Bone(Head, Neck, new Vector3(0f, 0.06f, 0f)),
        new Bone(UpperArmL, Chest, new Vector3(-0.28f, 0.13f, 0f)),
        new Bone(LowerArmL, UpperArmL, new Vector3(0f, -UpperArmLength, 0f)),
        new Bone(HandL, LowerArmL, new Vector3(0f, -LowerArmLength, 0f)),
        new Bone(UpperArmR, Chest, new Vector3(0.28f, 0.13f, 0f)),
        new Bone(LowerArmR, UpperArmR, new Vector3(0f, -UpperArmLength, 0f)),
        new Bone(HandR, LowerArmR, new Vector3(0f, -LowerArmLength, 0f)),
        new Bone(UpperLegL, Hips, new Vector3(-0.13f, -0.04f, 0f)),
        new Bone(LowerLegL, UpperLegL, new Vector3(0f, -UpperLegLength, 0f)),
        new Bone(FootL, LowerLegL, new Vector3(0f, -LowerLegLength, 0f)),
        new Bone(UpperLegR, Hips, new Vector3(0.13f, -0.04f, 0f)),
        new Bone(LowerLegR, UpperLegR, new Vector3(0f, -UpperLegLength, 0f)),
        new Bone(FootR, LowerLegR, new Vector3(0f, -LowerLegLength, 0f)));
}
