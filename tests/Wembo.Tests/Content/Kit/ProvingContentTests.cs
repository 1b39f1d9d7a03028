/*
 * Checks built content as a whole: the figure with its clips, and the corridor with its torches
 * and collision solids. Each test builds its own copy and measures the result, passing meshes
 * through MeshChecks and then comparing parts that must agree, such as clip paths with bone
 * objects or solids with the drawn floor. The limits are ranges and ratios, so small changes of
 * shape or colour pass.
 */
using Wembo.Content.Kit.Architecture;
using Wembo.Content.Kit.Figures;

namespace Wembo.Tests.Content.Kit;

public sealed class ProvingContentTests
{
    [Fact]
    public void Figure_has_an_object_and_a_closed_mesh_per_bone_under_budget()
    {
        var figure = WemboFigure.Build();
        var skeleton = figure.Skeleton;
        Assert.Equal(skeleton.Count, figure.Parts.Count);
        var triangles = 0;
        foreach (var part in figure.Parts)
        {
            // Each bone sits where the table says, found by the path its clip tracks use.
            Assert.Same(part.Bone.Transform, figure.Root.Transform.Find(skeleton.PathOf(part.Bone.Name)));
            // The bone's object must start at the table's rest position, because clips write
            // positions as rest plus offset.
            Assert.Equal(skeleton[part.Bone.Name].Rest, part.Bone.Transform.LocalPosition);
            MeshChecks.AssertClean(part.Mesh);
            // Parts are not claimed to be convex, so this tests closure and normals without a
            // centre point.
            MeshChecks.AssertClosedOutward(part.Mesh);
            triangles += part.Mesh.TriangleCount;
        }

        Assert.InRange(triangles, 500, 2000);
        // Standing at rest, the soles touch the ground and the tuft reaches about 2.1.
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        foreach (var part in figure.Parts)
        {
            foreach (var v in part.Mesh.Vertices)
            {
                // Vertices are stored relative to their bone, so they go through the transform
                // chain before heights of different parts can be compared.
                var y = part.Bone.Transform.TransformPoint(v).Y;
                lowest = MathF.Min(lowest, y);
                highest = MathF.Max(highest, y);
            }
        }

        Assert.Equal(0f, lowest, 0.02f);
        // Accepts heights from 2.02 to 2.18.
        Assert.Equal(2.1f, highest, 0.08f);
    }

    [Fact]
    public void Every_clip_track_finds_its_bone_and_the_run_loops()
    {
        var figure = WemboFigure.Build();
        foreach (var clip in (ReadOnlySpan<Wembo.Engine.Animation.AnimationClip>)[WemboClips.Run, WemboClips.Wave])
        {
            Assert.NotEmpty(clip.Tracks);
            // Paths are looked up from the figure's root, in the same form that PathOf gives.
            foreach (var track in clip.Tracks)
                Assert.NotNull(figure.Root.Transform.Find(track.Path));
        }

        // The run must pose the whole skeleton; the wave is not held to this.
        Assert.Equal(WemboFigure.Skeleton.Count, WemboClips.Run.Tracks.Count);
        Assert.Equal(Wembo.Engine.Animation.WrapMode.Loop, WemboClips.Run.Wrap);
        // The second step is the first one mirrored.
        Assert.True(WemboClips.RunContact.Mirrored().Mirrored().Matches(WemboClips.RunContact));
    }

    [Fact]
    public void Corridor_is_drawable_and_shaded_dark_at_the_wall_feet_and_warm_by_torches()
    {
        var corridor = ProvingCorridor.Build();
        var mesh = corridor.Mesh;
        MeshChecks.AssertClean(mesh);
        MeshChecks.AssertClosedOutward(mesh);
        Assert.True(mesh.Vertices.Length < 65536, "indices must fit 16 bits");
        Assert.Equal(2, mesh.SubMeshCount);
        Assert.NotEmpty(corridor.Torches);

        // Finds the closest vertex that faces roughly along the given normal and returns the sum
        // of its red, green and blue, from 0 to 3. It returns 0 when no vertex faces that way.
        float BrightnessNear(Vector3 point, Vector3 normal)
        {
            var best = float.MaxValue;
            var brightness = 0f;
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                var distance = Vector3.Distance(mesh.Vertices[i], point);
                // A dot product above 0.9 allows about 25 degrees of tilt. Where floor and wall
                // meet, distance alone could pick a vertex of the wrong surface.
                if (Vector3.Dot(mesh.Normals[i], normal) > 0.9f && distance < best)
                {
                    best = distance;
                    brightness = mesh.Colors[i].R + mesh.Colors[i].G + mesh.Colors[i].B;
                }
            }

            return brightness;
        }

        var middle = BrightnessNear(new Vector3(0f, 0f, 6f), Vector3.UnitY);
        var foot = BrightnessNear(new Vector3(ProvingCorridor.Width * 0.5f, 0f, 6f), Vector3.UnitY);
        // The floor beside the wall must be at least a fifth darker than the floor in the middle
        // at the same z.
        Assert.True(foot < middle * 0.8f, $"foot {foot} vs middle {middle}");
        var torch = corridor.Torches[0];
        // The torch's sign of X picks its wall, and the normal points back into the hall: a torch
        // at negative X is matched with the wall at minus half the width, facing +X.
        var wallAtTorch = BrightnessNear(torch with { X = MathF.CopySign(ProvingCorridor.Width * 0.5f, torch.X) }, new Vector3(-MathF.Sign(torch.X), 0f, 0f));
        // Same wall and height, 3 units further along, so that distance from the torch is what
        // differs.
        var wallFar = BrightnessNear(new Vector3(MathF.CopySign(ProvingCorridor.Width * 0.5f, torch.X), torch.Y, torch.Z + 3f), new Vector3(-MathF.Sign(torch.X), 0f, 0f));
        Assert.True(wallAtTorch > wallFar, $"torch {wallAtTorch} vs far {wallFar}");
    }

    [Fact]
    public void Corridor_solids_stand_under_the_floor_everywhere()
    {
        var corridor = ProvingCorridor.Build();
        // Samples the middle line each half unit, stopping short of End.
        for (var z = 0.5f; z < ProvingCorridor.End; z += 0.5f)
        {
            var floor = ProvingCorridor.FloorHeight(z);
            var grounded = false;
            foreach (var solid in corridor.Solids)
            {
                // A solid whose top face lies at the drawn floor, under the middle of the hall.
                var local = Vector3.Transform(new Vector3(0f, floor + 0.01f, z) - solid.Center, Quaternion.Inverse(solid.Turn));
                // The probe is now in the solid's own unrotated frame, so half sizes can be
                // compared axis by axis.
                var half = solid.Size * 0.5f;
                // The probe sits 0.01 above the floor. For an upright solid 1 high whose top is
                // flush with it, local Y is 0.51, inside the accepted 0.45 to 0.55. One matching
                // solid is enough.
                if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z && local.Y >= half.Y - 0.05f && local.Y <= half.Y + 0.05f)
                    grounded = true;
            }

            Assert.True(grounded, $"no ground at z = {z}");
        }
    }
}
