using Wembo.Engine.Physics;

namespace Wembo.Game.Hero;

/// <summary>Keeps the hero's neighbouring bones from fighting each other, and every bone from fighting his own
/// capsule, so the ragdoll falls cleanly and the living hero's bones never shove him.</summary>
public sealed class CharIgnoreColliderDef : Component
{
    private static readonly (string, string)[] NeighbourPairs =
    [
        ("leftFoot", "leftLeg2"), ("leftLeg2", "leftLeg1"), ("leftLeg1", "torso2"),
        ("rightFoot", "rightLeg2"), ("rightLeg2", "rightLeg1"), ("rightLeg1", "torso2"),
        ("torso1", "torso2"), ("leftHand", "leftArm1"), ("rightHand", "rightArm1"),
    ];

    private static readonly string[] BodyBones =
    [
        "leftLeg1", "leftLeg2", "leftFoot", "rightLeg1", "rightLeg2", "rightFoot", "torso1", "torso2", "head",
        "leftArm1", "leftHand", "rightArm1", "rightHand",
    ];

    // At start rather than creation: the colliders join the physics world when they are enabled, after every create.
    protected override void OnStart()
    {
        foreach (var name in CharBuilderHelper.BoneNames)
        {
            if (Find(name) == null)
                Log.Warn($"Cannot find the bone {name}");
        }

        foreach (var (a, b) in NeighbourPairs)
        {
            var first = ColliderOf(a);
            var second = ColliderOf(b);
            if (first != null && second != null)
                Physics.IgnoreCollision(first, second);
        }

        var own = Object.GetComponent<Collider>();
        if (own == null)
            return;
        foreach (var name in BodyBones)
        {
            var collider = ColliderOf(name);
            if (collider != null)
                Physics.IgnoreCollision(own, collider);
        }
    }

    private Collider? ColliderOf(string bone) => Find(bone)?.Object.GetComponent<Collider>();

    private Transform? Find(string name) => CharBuilderHelper.FindActiveBone(Transform, name);
}
