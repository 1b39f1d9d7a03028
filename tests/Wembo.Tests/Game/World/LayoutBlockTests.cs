/*
 * Checks the base64 block that holds a unit's drawn layouts, and the LevelRandomSet that writes
 * and applies it. LevelLayoutBlock is tested alone first, for its byte format and its padding. The
 * set is then driven through EncodeData, which turns its per-variant arrays into strings, and
 * RandomizeSet, which reads those strings back and moves the objects. A string that can't be read
 * must leave the objects where they were authored.
 */
using CsCheck;
using Wembo.Game.World;

namespace Wembo.Tests.Game.World;

[Collection("Runtime")]
public sealed class LayoutBlockTests() : FreshRun(9)
{
    [Fact]
    public void The_reader_takes_the_counts_and_records_and_ignores_the_writer_s_padding()
    {
        // Two little-endian 32-bit counts, both 1, come before the floats 1, 2 and 3: 8 + 12 = 20
        // bytes.
        byte[] example = [1, 0, 0, 0, 1, 0, 0, 0, 0x00, 0x00, 0x80, 0x3F, 0x00, 0x00, 0x00, 0x40, 0x00, 0x00, 0x40, 0x40];
        var padded = new byte[256];
        example.CopyTo(padded, 0);
        foreach (var block in new[] { example, padded })
        {
            var read = LevelLayoutBlock.Read(Convert.ToBase64String(block), 3)!;
            Assert.Single(read);
            Assert.Equal([1f, 2f, 3f], Assert.Single(read[0]));
        }
    }

    [Fact]
    public void The_writer_pads_to_the_smallest_doubling_of_256_and_reads_back()
    {
        Gen.Float[-100f, 100f].Array[3].List[1, 40].List[1, 4].Sample(variants =>
        {
            var count = variants[0].Count;
            // A block has a single object count for its variants, so longer ones are cut to the
            // first one's count. Lengths 3, 5, 4 become 3, 3, 3; with 3, 2 the sample is skipped,
            // as the second can't be filled up.
            var even = variants.ConvertAll(v => (IReadOnlyList<float[]>)v.GetRange(0, Math.Min(v.Count, count)));
            if (even.Exists(v => v.Count < count))
                return;
            var text = LevelLayoutBlock.Write(even, 3);
            var bytes = Convert.FromBase64String(text);
            // 8 bytes of counts, then three 4-byte floats for each object of each variant.
            var needed = 8 + even.Count * count * 12;
            // Half the size must be too small, or the writer doubled once too often; 256 is the
            // floor and is exempt.
            Assert.True(bytes.Length >= needed && (bytes.Length == 256 || bytes.Length / 2 < needed));
            var read = LevelLayoutBlock.Read(text, 3)!;
            Assert.Equal(even.Count, read.Length);
            for (var v = 0; v < read.Length; v++)
            {
                for (var i = 0; i < count; i++)
                    Assert.Equal(even[v][i], read[v][i]);
            }
        });
        // 2 variants of 30 objects need 8 + 720 = 728 bytes: 512 is too small, so the size is
        // 1024.
        Assert.Equal(1024, Convert.FromBase64String(LevelLayoutBlock.Write(Enumerable.Repeat((IReadOnlyList<float[]>)Enumerable.Repeat(new float[3], 30).ToList(), 2).ToList(), 3)).Length);
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AQAAAA==")]
    [InlineData("BQAAAAUAAAAAAIA/")]
    [InlineData("/////wEAAAA=")]
    public void Unreadable_layouts_keep_the_authored_poses(string positions)
    {
        var unit = new SceneObject("unit");
        var trap = new SceneObject("trap", unit);
        trap.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        var set = unit.Add<LevelRandomSet>(s =>
        {
            s.chunkObjects = [trap];
            s.trapsPosEncoded = positions;
        });
        // The failure must be logged and not thrown, with the trap left at its authored position.
        set.RandomizeSet(new Rng(1));
        Assert.Equal(new Vector3(1f, 2f, 3f), trap.Transform.LocalPosition);
        Assert.NotEmpty(Errors);
    }

    [Fact]
    public void A_kind_with_no_variants_writes_no_block_and_sizes_keep_what_they_held()
    {
        var set = new SceneObject("unit").Add<LevelRandomSet>(s =>
        {
            s.trapsPosEncoded = "old";
            s.objRotEncoded = "old";
            s.objScaleEncoded = "kept";
        });
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        Log.AddSink(Sink);
        try
        {
            // No variants are set yet: the old position and rotation strings are emptied, while
            // the scale string is left alone.
            set.EncodeData();
            Assert.Equal(("", "", "kept"), (set.trapsPosEncoded, set.objRotEncoded, set.objScaleEncoded));
            set.ShowArrayPos();
            Assert.Equal(["trapsPos is null"], lines);

            lines.Clear();
            // The index is the variant and the array holds one position per object, so this makes
            // two variants of one object.
            set.objPos[0] = [new Vector3(1f, 2f, 3f)];
            set.objPos[1] = [new Vector3(4f, 5f, 6f)];
            set.EncodeData();
            set.ShowArrayPos();
        }
        finally
        {
            Log.RemoveSink(Sink);
        }

        Assert.Equal(["SetNum: 2 ObjNum: 1", "setNumCount: 2 trapNumCount: 1", "setNum: 0 pos: <1, 2, 3>", "setNum: 1 pos: <4, 5, 6>"], lines);
        Assert.Equal(2, LevelLayoutBlock.Read(set.trapsPosEncoded, 3)!.Length);
        Assert.Equal(("", "kept"), (set.objRotEncoded, set.objScaleEncoded));
    }

    [Fact]
    public void A_drawn_layout_moves_every_object_to_one_variant()
    {
        var unit = new SceneObject("unit");
        var a = new SceneObject("a", unit);
        var b = new SceneObject("b", unit);
        var set = unit.Add<LevelRandomSet>(s => s.chunkObjects = [a, b]);
        for (var v = 0; v < 3; v++)
        {
            // The variant's number goes into x, and into a's scale as v + 1, so a mix of two
            // variants would show up below.
            set.objPos[v] = [new Vector3(v, 0f, 0f), new Vector3(v, 1f, 0f)];
            set.objRot[v] = [Quaternion.Identity, Quaternion.Identity];
            set.objScale[v] = [Vector3.One * (v + 1), Vector3.One];
        }

        set.EncodeData();
        var seen = new HashSet<float>();
        // Sixty draws make it all but impossible to miss one of three variants when they are drawn
        // evenly.
        for (var i = 0; i < 60; i++)
        {
            set.RandomizeSet(Rng.Shared);
            var variant = a.Transform.LocalPosition.X;
            seen.Add(variant);
            Assert.Equal(variant, b.Transform.LocalPosition.X);
            Assert.Equal(variant + 1f, a.Transform.LocalScale.X);
        }

        Assert.Equal(3, seen.Count);
        // AlwaysUseSet picks the variant by its index from 0, so 1 gives the layout with x = 1.
        set.AlwaysUseSet = 1;
        set.RandomizeSet(Rng.Shared);
        Assert.Equal(1f, a.Transform.LocalPosition.X);
    }
}
