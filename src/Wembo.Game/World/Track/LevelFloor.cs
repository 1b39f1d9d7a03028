using Wembo.Engine.Physics;

namespace Wembo.Game.World;

/// <summary>
/// A chunk's floor. The object is turned 270 degrees about x plus its slope, so its mesh lies with local +z up and
/// local +y toward the track's start; a positive slope runs downhill. A floor that is not <see cref="visible"/> is a
/// gap: neither drawn nor solid.
/// </summary>
public sealed class LevelFloor : Component
{
    /// <summary>Slope about x, in degrees.</summary>
    public float rotation;

    public bool visible = true;

    /// <summary>Height offsets of the start and end edges, used when floors are joined.</summary>
    public float startYPos;

    public float endYPos;
    public bool generateFrontWall;
    public bool generateFrontWallInverse;
    public bool canChangeSlopeAtRT;

    /// <summary>True when the floor is mirrored along the run, so its start and end swap.</summary>
    public bool IsMirrored => Transform.LocalScale.Y <= 0f;

    /// <summary>World height of the floor's end edge, where the next floor joins.</summary>
    public float EndHeight
    {
        get
        {
            var s = rotation == 0f ? 0f : 8f * MathF.Tan(rotation * Mathx.Deg2Rad);
            return Transform.Position.Y + (IsMirrored ? startYPos + s : endYPos - s);
        }
    }

    /// <summary>Editor aid: merges the floor's side walls, the children "leftWall" and "rightWall", into the left
    /// wall's mesh (in its own frame) and switches both off. Nothing when either is missing.</summary>
    public void combineWalls()
    {
        var left = Transform.Find("leftWall")?.Object;
        var right = Transform.Find("rightWall")?.Object;
        if (!left.IsLive() || !right.IsLive() || left!.GetComponent<MeshHolder>() is not { Mesh: { } leftMesh } leftHolder
            || right!.GetComponent<MeshHolder>()?.Mesh is not { } rightMesh)
            return;
        Matrix4x4.Invert(left.Transform.LocalToWorld, out var toLeft);
        leftHolder.Mesh = MeshCombiner.Combine(
            [(leftMesh, Matrix4x4.Identity), (rightMesh, right.Transform.LocalToWorld * toLeft)], name: leftMesh.Name);
        left.SetActive(false);
        right.SetActive(false);
    }

    protected override void OnStart()
    {
        if (visible)
            return;
        if (GetComponent<Collider>() is { } collider)
            collider.IsEnabled = false;
        if (GetComponent<MeshRenderer>() is { } look)
            look.IsEnabled = false;
    }
}
