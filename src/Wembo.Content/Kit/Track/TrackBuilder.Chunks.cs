using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// How one chunk is made: its root, floor, walls and look, its route marks, and what stands on it.
public sealed partial class TrackBuilder
{
    private readonly List<ChunkShape> shapes = [];

    /// <summary>Appends one chunk at the current height and lane and moves the height to its end.</summary>
    private LevelFloorBase Chunk(float slope, float pitStart, float pitEnd, bool hasFloor, bool marks = true)
    {
        var index = chunks.Count;
        var shape = new ChunkShape(index, height, slope, pitStart, pitEnd, hasFloor);
        // A unit's first floor has its centre at height 0: the random builder joins it from there.
        if (unit && index == 0 && slope != 0f)
            shape = shape with { StartHeight = -shape.Rise * ChunkShape.Half };
        var chunkGo = new SceneObject($"Chunk{index}", root);
        chunkGo.Transform.LocalPosition = new Vector3(0f, 0f, ChunkShape.Length * index);
        var chunk = chunkGo.Add<LevelFloorBase>();
        chunkGo.Add<ChunkRoute>(r => r.unit = root.Name);

        var floorGo = new SceneObject("floor", chunkGo) { Layer = Layer.FloorNum };
        floorGo.Transform.LocalPosition = new Vector3(0f, shape.CentreHeight, 0f);
        floorGo.Transform.LocalRotation = Rotation.Euler(270f + slope, 0f, 0f);
        floorGo.Transform.LocalScale = new Vector3(1f, 1f / MathF.Cos(slope * Mathx.Deg2Rad), 1f);
        chunk.floor = floorGo.Add<LevelFloor>(f =>
        {
            f.rotation = slope;
            f.visible = hasFloor;
        });
        if (hasFloor)
            floorGo.Add<MeshCollider>(c => c.Mesh = FloorCollision(shape, floorGo, chunkGo));

        chunk.leftWall = Wall(chunkGo, shape, left: true);
        chunk.rightWall = Wall(chunkGo, shape, left: false);

        var drawn = look.ChunkLook(shape);
        // Looks are drawn from the chunk's start height, so one serves every chunk of the same shape.
        var lit = new SceneObject("look", chunkGo) { Tag = Tag.TAG_DECORATION, Layer = Layer.DecorationsNum };
        lit.Transform.LocalPosition = new Vector3(0f, shape.StartHeight, 0f);
        lit.Add<MeshHolder>(h => h.Mesh = drawn.Lit);
        lit.Add<MeshRenderer>(r => r.SharedMaterial = look.Material);
        List(chunk, lit);
        if (drawn.Glow != null)
        {
            var glow = new SceneObject("glow", chunkGo) { Tag = Tag.TAG_DECORATION, Layer = Layer.DecorationsNum };
            glow.Transform.LocalPosition = lit.Transform.LocalPosition;
            glow.Add<MeshHolder>(h => h.Mesh = drawn.Glow);
            glow.Add<MeshRenderer>(r => r.SharedMaterial = look.Glow);
            // Its own unlit material: it is never merged into the chunk's stone.
            glow.Add<LevelDecoration>(d => d.isStatic = false);
            List(chunk, glow);
        }

        chunks.Add(chunk);
        shapes.Add(shape);
        pieceEnd = chunks.Count;
        height = shape.EndHeight;
        if (marks)
        {
            Mark(chunk, -ChunkShape.Half, RouteMove.Run);
            Mark(chunk, ChunkShape.Half, RouteMove.Run);
        }

        return chunk;
    }

    /// <summary>An inner side wall on the chunk's edge: a tall box the hero bounces off. Its stone is drawn with the
    /// chunk's look.</summary>
    private static LevelWall Wall(SceneObject chunkGo, ChunkShape shape, bool left)
    {
        var wall = new SceneObject(left ? "leftWall" : "rightWall", chunkGo) { Layer = left ? Layer.LeftWallNum : Layer.RightWallNum };
        wall.Transform.LocalPosition = new Vector3(left ? -ChunkShape.HalfWidth : ChunkShape.HalfWidth, 0f, 0f);
        var low = MathF.Min(shape.StartHeight, shape.EndHeight);
        wall.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(WallThickness, WallHeight, ChunkShape.Length);
            c.Center = new Vector3(0f, low + WallHeight * 0.5f - 20f, 0f);
        });
        wall.Add<TriggerWall>();
        return wall.Add<LevelWall>(w => w.isInner = true);
    }

    /// <summary>The floor's solid top, built in the chunk's space and hung in the floor object's own.</summary>
    private static Mesh FloorCollision(ChunkShape shape, SceneObject floorGo, SceneObject chunkGo)
    {
        var toFloor = chunkGo.Transform.LocalToWorld * floorGo.Transform.WorldToLocal;
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        void Strip(float z0, float z1)
        {
            if (z1 - z0 < 0.01f)
                return;
            var b = vertices.Count;
            var w = ChunkShape.HalfWidth;
            vertices.Add(Vector3.Transform(new Vector3(-w, shape.HeightAt(z0), z0), toFloor));
            vertices.Add(Vector3.Transform(new Vector3(-w, shape.HeightAt(z1), z1), toFloor));
            vertices.Add(Vector3.Transform(new Vector3(w, shape.HeightAt(z1), z1), toFloor));
            vertices.Add(Vector3.Transform(new Vector3(w, shape.HeightAt(z0), z0), toFloor));
            triangles.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
        }

        if (shape.PitEnd > shape.PitStart)
        {
            Strip(-ChunkShape.Half, shape.PitStart);
            Strip(shape.PitEnd, ChunkShape.Half);
        }
        else
        {
            Strip(-ChunkShape.Half, ChunkShape.Half);
        }

        var mesh = new Mesh($"floor{shape.Index}") { Vertices = [.. vertices] };
        mesh.SetSubMeshes([.. triangles]);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>A route mark on a chunk at <paramref name="z"/>, on the current lane.</summary>
    private void Mark(LevelFloorBase chunk, float z, RouteMove move, float above = 0f) => MarkAt(chunk, z, lane, move, above);

    private void MarkAt(LevelFloorBase chunk, float z, float x, RouteMove move = RouteMove.Run, float above = 0f)
    {
        var shape = shapes.Count > chunks.IndexOf(chunk) && chunks.IndexOf(chunk) >= 0 ? shapes[chunks.IndexOf(chunk)] : default;
        var y = shape.HeightAt(Math.Clamp(z, -ChunkShape.Half, ChunkShape.Half)) - shape.CentreHeight + above;
        var route = chunk.GetComponent<ChunkRoute>()!;
        var mark = new RouteMark(new Vector3(x, y, z), move);
        var at = route.marks.Count;
        while (at > 0 && route.marks[at - 1].At.Z > z)
            at--;
        route.marks.Insert(at, mark);
    }

    /// <summary>A platform: a box the hero stands on, with the setting's beam look, its top
    /// <paramref name="centreTop"/>.Y above the floor at its centre.</summary>
    private SceneObject Platform(LevelFloorBase chunk, Vector3 size, Vector3 centreTop)
    {
        var shape = shapes[^1];
        var go = new SceneObject("platform", chunk.Object) { Tag = Tag.TAG_PLATFORM, Layer = Layer.PlatformNum };
        go.Transform.LocalPosition = new Vector3(centreTop.X, shape.HeightAt(centreTop.Z) + centreTop.Y, centreTop.Z);
        go.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.Center = new Vector3(0f, -size.Y * 0.5f, 0f);
        });
        go.Add<LevelPlatform>(p => p.platformType = FloorType.PLATFORM);
        go.Add<MeshHolder>(h => h.Mesh = look.Beam(size));
        go.Add<MeshRenderer>(r => r.SharedMaterial = look.Material);
        List(chunk, go);
        return go;
    }

    /// <summary>A template placed on a chunk, <paramref name="above"/> its floor; a missing one is logged and left out.</summary>
    private SceneObject? Place(string path, LevelFloorBase chunk, float x, float z, float above = 0f)
    {
        var template = Templates.Get(look.Template(path));
        if (template == null)
        {
            Log.Error($"The track has no template {path}.");
            return null;
        }

        var shape = shapes[chunks.IndexOf(chunk)];
        var made = SceneObject.Instantiate(template, chunk.Object);
        made.Name = template.Name;
        made.Transform.LocalPosition = new Vector3(x, shape.HeightAt(z) + above, z);
        List(chunk, made);
        placed.Add(made);
        return made;
    }

    /// <summary>Lists an object with its chunk by its tag, as the streamer would sort it.</summary>
    private static void List(LevelFloorBase chunk, SceneObject o)
    {
        switch (o.Tag)
        {
            case Tag.TAG_TRAP:
                (chunk.traps ??= []).Add(o);
                break;
            case Tag.TAG_DECORATION or Tag.TAG_AEREAL_ACCELERATOR:
                (chunk.decorations ??= []).Add(o);
                break;
            case Tag.TAG_PLATFORM or Tag.TAG_STAIRS or "Bouncer":
                (chunk.platforms ??= []).Add(o);
                break;
            case Tag.TAG_PICKUP:
                (chunk.pickups ??= []).Add(o);
                break;
        }
    }

    /// <summary>Where the coins of the last piece go, in world space, with the chunk each belongs to.</summary>
    private List<(Vector3 At, LevelFloorBase Chunk)> CoinPoints(Line line)
    {
        var points = new List<(Vector3, LevelFloorBase)>();
        var route = new List<(Vector3 At, RouteMove Move, LevelFloorBase Chunk)>();
        // The three chunks before the piece are read too: a jump or a drop there, at a sprint up to 29 units long,
        // may still be in the air over its start, and a flight that set him down there leaves him still fast.
        var firstOwn = 0;
        for (var i = Math.Max(pieceStart - 3, 0); i < pieceEnd; i++)
        {
            var r = chunks[i].GetComponent<ChunkRoute>()!;
            if (i == pieceStart)
                firstOwn = route.Count;
            foreach (var mark in r.marks)
                route.Add((r.World(mark), mark.Move, chunks[i]));
        }

        // Once he sprints, his jumps and falls run longer than the arcs are laid for, so they are left bare.
        var sprinting = false;
        // Where the last ride or flight set him down, faster than a run and slowing: his next take-off is nobody's
        // to lay for.
        var landed = float.NegativeInfinity;
        var jumpPace = 1f;
        var dropPace = 1f;
        var jumpUntil = float.NegativeInfinity;
        var jumpFrom = Vector3.Zero;
        var dropFrom = Vector3.Zero;
        var dropUntil = float.NegativeInfinity;
        var next = route.Count > firstOwn ? route[firstOwn].At.Z + CoinSpacing * 0.5f : 0f;
        // Where the piece before left him: a coin on a new lane waits until his sidestep can have brought him there.
        var steerFrom = route.Count > firstOwn ? route[Math.Max(firstOwn - 1, 0)].At : Vector3.Zero;
        for (var k = 0; k + 1 < route.Count; k++)
        {
            var (a, move, _) = route[k];
            var b = route[k + 1].At;
            if (move == RouteMove.Sprint)
                sprinting = true;

            if (move == RouteMove.Jump)
            {
                jumpFrom = a;
                jumpPace = a.Z - landed < SprintFade ? 0f : Pace(a.Z);
                jumpUntil = a.Z + ArcLength * Reach(jumpPace);
            }
            else if (move == RouteMove.Drop)
            {
                dropFrom = a;
                dropPace = a.Z - landed < SprintFade ? 0f : Pace(a.Z);
                dropUntil = a.Z + DropSpeed * Reach(dropPace) * MathF.Sqrt(2f * MathF.Max(a.Y - b.Y, 0f) / Gravity);
            }

            // A sidestep steeper than he can run starts where it starts: coins along it wait for him.
            if (MathF.Abs(b.X - a.X) > 0.5f && b.Z - a.Z < MathF.Abs(b.X - a.X) * SteerSlope + SteerRunUp + CoinSpacing)
                steerFrom = a;

            // A device or the wings carry him on a path of their own, faster after a sprint: coins laid along the
            // marks would hang beside it, so the ride and the flight are left bare.
            var carried = move is RouteMove.Ride or RouteMove.Fly;
            if (carried)
                landed = b.Z;
            while (next <= b.Z && b.Z > a.Z)
            {
                var overJump = next < jumpUntil;
                var overDrop = next < dropUntil;
                if (carried || (sprinting && (overJump || overDrop)) || (overJump && jumpPace == 0f) || (overDrop && dropPace == 0f))
                {
                    next += CoinSpacing;
                    continue;
                }

                var t = (next - a.Z) / (b.Z - a.Z);
                var at = Vector3.Lerp(a, b, t) + new Vector3(0f, CoinHeight, 0f);
                if (next < jumpUntil)
                {
                    // Over a jump the coins arc with the hero's flight; with no arc asked, the pit is left bare.
                    if (line != Line.Arc)
                    {
                        next += CoinSpacing;
                        continue;
                    }

                    var s = (next - jumpFrom.Z) / (ArcLength * jumpPace);
                    at.Y = jumpFrom.Y + CoinHeight + ArcHeight * 4f * s * (1f - s);
                }

                if (next < dropUntil)
                {
                    // Off a drop the coins fall with him.
                    var fall = (next - dropFrom.Z) / (DropSpeed * dropPace);
                    at.Y = MathF.Max(dropFrom.Y - 0.5f * Gravity * fall * fall, at.Y - CoinHeight) + CoinHeight;
                }

                if (MathF.Abs(at.X - steerFrom.X) > MathF.Max(next - steerFrom.Z - SteerRunUp, 0f) / SteerSlope)
                {
                    next += CoinSpacing;
                    continue;
                }

                points.Add((at, ChunkAt(next)));
                next += CoinSpacing;
            }
        }

        return points;
    }

    /// <summary>How much faster than a run he takes off at <paramref name="worldZ"/>: 1 at a run, the sprint's
    /// share past a speed pad, and 0 where he is still speeding up or slowing down.</summary>
    private float Pace(float worldZ)
    {
        var past = worldZ - padZ;
        if (past < 0f || past > SprintFade)
            return 1f;

        return past is >= SprintFrom and <= SprintUntil ? SprintSpeed / RunSpeed : 0f;
    }

    /// <summary>How far a flight taken at <paramref name="pace"/> carries him, against one at a run: at an unknown
    /// pace, as far as a sprint's, so the coins left bare cover all of it.</summary>
    private static float Reach(float pace) => pace == 0f ? SprintSpeed / RunSpeed : pace;

    private LevelFloorBase ChunkAt(float worldZ)
    {
        var best = chunks[pieceStart];
        foreach (var chunk in chunks)
        {
            if (MathF.Abs(chunk.Transform.Position.Z - worldZ) <= ChunkShape.Half)
                best = chunk;
        }

        return best;
    }
}
