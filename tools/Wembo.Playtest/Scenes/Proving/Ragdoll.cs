using Wembo.Engine.Physics;

namespace Wembo.Playtest.Scenes.Proving;

/// <summary>Turns a figure of meshed bones into a ragdoll: a box and a body per bone, ball joints to each parent.</summary>
public static class Ragdoll
{
    /// <summary>Share of a bone mesh's box that its collider takes, so neighbours do not start wedged together.</summary>
    private const float ColliderShare = 0.85f;

    /// <summary>Mass per cubic unit; a 2.1-tall figure comes out near 12.</summary>
    private const float Density = 60f;

    private const float MinimumMass = 0.3f;
    private const float SwingLimit = 55f;
    private const float Twist = 25f;

    public static void GoLimp(SceneObject figure, Vector3 shove)
    {
        var bones = new List<MeshHolder>();
        figure.GetComponentsInChildren(bones);
        var colliders = new List<BoxCollider>(bones.Count);
        foreach (var holder in bones)
        {
            if (holder.Mesh == null)
                continue;
            var bounds = holder.Mesh.Bounds;
            var bone = holder.Object;
            var collider = bone.Add<BoxCollider>(c =>
            {
                c.Center = bounds.Center;
                c.Size = bounds.Size * ColliderShare;
            });
            colliders.Add(collider);
            var size = bounds.Size;
            bone.Add<Rigidbody>(b =>
            {
                b.Mass = MathF.Max(MinimumMass, size.X * size.Y * size.Z * Density);
                b.AngularDrag = 0.5f;
            });
        }

        foreach (var collider in colliders)
        {
            var body = collider.GetComponent<Rigidbody>()!;
            var parentBody = collider.Object.Parent?.GetComponent<Rigidbody>();
            if (parentBody != null)
            {
                collider.Object.Add<BallJoint>(j =>
                {
                    j.ConnectedBody = parentBody;
                    j.Axis = Vector3.UnitY;
                    j.SwingLimit = SwingLimit;
                    j.TwistMin = -Twist;
                    j.TwistMax = Twist;
                });
            }

            body.Velocity = shove;
        }

        // Bones that start touching would push each other apart at once; let those pairs pass.
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                if (WorldBox(colliders[i]).Intersects(WorldBox(colliders[j])))
                    Physics.IgnoreCollision(colliders[i], colliders[j]);
            }
        }
    }

    private static Bounds WorldBox(BoxCollider collider) =>
        new Bounds(collider.Center, collider.Size * 0.5f).Transformed(collider.Transform.LocalToWorld);
}
