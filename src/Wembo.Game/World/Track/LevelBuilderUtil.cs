using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World;

/// <summary>The track's building operations that run in play as well as in authoring: step walls across a chunk's
/// start edge, side walls, and the join between floors.</summary>
public static partial class LevelBuilderUtil
{
    /// <summary>Height of one step-wall segment, in units.</summary>
    public const float INC_STEP = 4f;

    public const float defLength = 16f;
    public const float defWidth = 16f;

    /// <summary>Thickness of an inner side wall's box, in units.</summary>
    private const float InnerWallThickness = 0.5f;

    /// <summary>Depth of the step wall's box, in units.</summary>
    private const float StepWallDepth = 0.5f;

    /// <summary>Texture bands of the step wall: u across, v for the climbable and the plain stone, per segment.</summary>
    private const float StepU0 = 0.25f;

    private const float StepU1 = 0.5f;
    private const float StepSegmentV = 0.0625f;
    private const float PlainV = 0.25f;

    /// <summary>Material given to generated step walls.</summary>
    public static Material? defMaterial;

    /// <summary>
    /// Builds, rebuilds or removes the step wall at a chunk's start: trunc(<paramref name="heightDif"/> / 4)
    /// segments of 4, growing up from the lower floor for a positive height, down for a negative one.
    /// </summary>
    public static void AddFrontWall(LevelFloorBase floorBase, float heightDif, float dh)
    {
        var segments = (int)(heightDif / INC_STEP);
        var wall = floorBase.frontWall.IsLive() ? floorBase.frontWall : null;
        if (segments == 0)
        {
            if (wall != null)
                SceneObject.DestroyImmediate(wall.Object);
            floorBase.frontWall = null;
            return;
        }

        var count = Math.Abs(segments);
        var vertices = new Vector3[count * 4];
        var uvs = new Vector2[count * 4];
        var triangles = new int[count * 6];
        var vMin = wall == null || wall.climb ? 0f : PlainV;
        var vMax = vMin + StepSegmentV;
        var half = defWidth * 0.5f;
        for (var i = 0; i < count; i++)
        {
            var y0 = segments > 0 ? INC_STEP * i : -INC_STEP * i;
            var y1 = segments > 0 ? y0 + INC_STEP : y0 - INC_STEP;
            var b = i * 4;
            vertices[b] = new Vector3(-half, y0, -half);
            vertices[b + 1] = new Vector3(half, y0, -half);
            vertices[b + 2] = new Vector3(-half, y1, -half);
            vertices[b + 3] = new Vector3(half, y1, -half);
            var o = i % 4 * StepSegmentV;
            uvs[b] = new Vector2(StepU0, vMin + o);
            uvs[b + 1] = new Vector2(StepU1, vMin + o);
            uvs[b + 2] = new Vector2(StepU0, vMax + o);
            uvs[b + 3] = new Vector2(StepU1, vMax + o);
            var t = i * 6;
            triangles[t] = b + 1;
            triangles[t + 1] = b;
            triangles[t + 2] = b + 2;
            triangles[t + 3] = b + 2;
            triangles[t + 4] = b + 3;
            triangles[t + 5] = b + 1;
        }

        SceneObject go;
        if (wall != null)
        {
            go = wall.Object;
        }
        else
        {
            go = new SceneObject("frontWall", floorBase.Object);
            wall = go.Add<LevelFrontalWall>();
        }

        var mesh = new Mesh("frontWall") { Vertices = vertices, Uv = uvs };
        mesh.SetSubMeshes(triangles);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        // Tied to its chunk: an endless track makes one for every step and must free it with the chunk.
        floorBase.Own(mesh);
        var look = go.GetComponent<MeshRenderer>() ?? go.Add<MeshRenderer>();
        if (defMaterial != null)
            look.SharedMaterial = defMaterial;
        var holder = go.GetComponent<MeshHolder>() ?? go.Add<MeshHolder>();
        holder.Mesh = mesh;
        var box = go.GetComponent<BoxCollider>() ?? go.Add<BoxCollider>();
        box.Size = new Vector3(defWidth, INC_STEP * count, StepWallDepth);
        box.Center = new Vector3(0f, INC_STEP * 0.5f * segments, -half);
        var root = floorBase.Transform.Position;
        var floorY = floorBase.floor.IsLive() ? floorBase.floor!.Transform.Position.Y : root.Y;
        go.Transform.Position = new Vector3(root.X, floorY - heightDif + dh, root.Z);
        go.Tag = Tag.GetStairsStr();
        go.Layer = Layer.FloorWallNum;
        wall.segmentLen = segments;
        look.IsEnabled = true;
        box.IsEnabled = true;
        floorBase.frontWall = wall;
        floorBase.ForgetMeshRenderers();
    }

    /// <summary>A side wall from its template, on the chunk's edge (inner) or the level's outside face (outer), that
    /// the hero bounces off.</summary>
    public static SceneObject? AddWall(SceneObject? template, SceneObject root, float width, bool isLeft, bool isInner)
    {
        if (template == null)
        {
            Log.Error("There is no wall template.");
            return null;
        }

        var wall = SceneObject.Instantiate(template, root);
        wall.Name = isLeft ? "leftWall" : "rightWall";
        wall.Layer = isLeft ? Layer.LeftWallNum : Layer.RightWallNum;
        var floorY = root.GetComponent<LevelFloorBase>()?.floor?.Transform.Position.Y ?? root.Transform.Position.Y;
        var x = isInner ? (isLeft ? -width : width) * 0.5f : 0f;
        wall.Transform.Position = new Vector3(x, floorY, root.Transform.Position.Z);
        var keepTurn = isLeft ? !isInner : isInner;
        var tilt = Rotation.Euler(template.Transform.LocalEulerAngles.X, 0f, 0f);
        wall.Transform.LocalRotation = keepTurn ? tilt : Rotation.Euler(0f, 0f, 180f) * tilt;
        if (isInner)
        {
            var box = wall.GetComponent<BoxCollider>() ?? wall.Add<BoxCollider>();
            box.Size = box.Size with { X = InnerWallThickness };
            box.Center = box.Center with { X = 0f };
        }
        else if (wall.GetComponent<MeshCollider>() == null && wall.GetComponent<MeshHolder>()?.Mesh is { } mesh)
        {
            wall.Add<MeshCollider>(c => c.Mesh = mesh);
        }

        if (wall.GetComponent<TriggerWall>() == null)
            wall.Add<TriggerWall>();
        var marker = wall.GetComponent<LevelWall>() ?? wall.Add<LevelWall>();
        marker.isInner = isInner;
        return wall;
    }

    /// <summary>True when a step wall belongs between floor <paramref name="f"/> and the next floor <paramref name="g"/>.</summary>
    public static bool RequireFrontWall(LevelFloor f, LevelFloor g)
    {
        var fy = f.Transform.Position.Y;
        var gy = g.Transform.Position.Y;
        if (gy > fy)
            return f.IsMirrored ? g.generateFrontWallInverse : g.generateFrontWall;
        if (gy < fy)
            return g.IsMirrored ? f.generateFrontWall : f.generateFrontWallInverse;
        return false;
    }

    /// <summary>The step wall of a chunk, on or off the climbable band.</summary>
    public static void ModifyFrontWallToClimbeable(LevelFrontalWall? wall, bool climb)
    {
        if (wall.IsLive())
            wall!.climb = climb;
    }

    /// <summary>Puts the hero on the floor or platform under him.</summary>
    public static void PlacePlayerOnFloor()
    {
        var hero = CharHelper.GetPlayer();
        if (hero == null)
            return;
        var at = hero.Transform.Position;
        if (Physics.Raycast(new Vector3(at.X, 10000f, at.Z), Vectors.Down, out var hit, float.PositiveInfinity, Layer.Floor | Layer.Platform))
            hero.Transform.Position = at with { Y = hit.Collider.Transform.Position.Y };
    }
}
