using Wembo.Engine.Physics;

namespace Wembo.Game.World.Traps;

/// <summary>The splat of blood a wall front keeps where the hero's face met it: a little off the point a ray from his
/// head finds ahead, a little bigger or smaller each time, hung on the wall so it goes with it.</summary>
public static class WallSplat
{
    private const float RayLength = 1f;
    private const float Jitter = 0.1f;
    private const float SizeJitter = 0.4f;
    private const float Offset = 0.1f;

    /// <summary>Leaves a splat on <paramref name="wall"/> and adds it to <paramref name="splats"/>; none when the ray
    /// finds nothing of <paramref name="rayMask"/> within reach or meets the wall a unit or more off the track's middle.</summary>
    public static void Leave(Transform wall, Transform head, SceneObject bloodSplat, int rayMask, List<SceneObject> splats)
    {
        if (!Physics.Raycast(head.Position, Vector3.UnitZ, out var hit, RayLength, rayMask) || MathF.Abs(hit.Point.X) >= 1f)
            return;
        var dice = Rng.Shared;
        var at = new Vector3(hit.Point.X + dice.Range(-Jitter, Jitter), hit.Point.Y + dice.Range(-Jitter, Jitter), hit.Point.Z - Offset);
        var splat = SceneObject.Instantiate(bloodSplat, at, Quaternion.Identity);
        splat.Transform.LocalScale = Vector3.One * (1f + dice.Range(-SizeJitter, SizeJitter));
        splat.Transform.SetParent(wall, keepWorldPose: true);
        splats.Add(splat);
    }
}
