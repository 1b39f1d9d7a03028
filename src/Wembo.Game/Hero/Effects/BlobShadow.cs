using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>The soft dark blob under the hero that lies on whatever floor is below him, so the player sees where he
/// will land; it shrinks and fades as he rises.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>How far above the floor it lies, so it never flickers into it.</summary>
    private const float Lift = 0.03f;

    /// <summary>Height above which it has shrunk to nothing, in units.</summary>
    private const float FadeHeight = 14f;

    private const float RayRise = 1f;

    /// <summary>Whom it follows; the parent when unset.</summary>
    public Transform? Follow;

    /// <summary>A bone of the hero it hangs on to follow instead ("leftHand"), found on its first frame.</summary>
    public string? FollowBone;

    public float Size = 1.1f;

    protected override void OnStart()
    {
        if (FollowBone != null && Follow == null)
            Follow = CharHelper.GetTransformByName(Transform.Root.Object, FollowBone);
    }

    protected override void OnLateFrame()
    {
        var target = Follow ?? Transform.Parent;
        if (target == null)
            return;
        var from = target.Position + new Vector3(0f, RayRise, 0f);
        if (!Physics.Raycast(from, -Vector3.UnitY, out var hit, 60f, Layer.Floor | Layer.Platform | Layer.FloorBase | Layer.WallRun))
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        var height = MathF.Max(0f, target.Position.Y - hit.Point.Y);
        var size = Size * MathF.Max(0f, 1f - height / FadeHeight);
        Transform.Position = hit.Point + hit.Normal * Lift;
        Transform.Rotation = Rotation.FromToRotation(Vector3.UnitY, hit.Normal);
        Transform.LocalScale = new Vector3(size, 1f, size);
    }
}
