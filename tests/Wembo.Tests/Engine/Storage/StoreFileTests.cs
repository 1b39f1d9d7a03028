/*
 * Tests the save file as bytes: stores are written to a FakeDisk, reopened from it and compared,
 * with random input from CsCheck and with chosen hard cases. For damage, Saves.DiskWith(2) leaves
 * save 2 as the current file and save 1 as the previous one; the test then overwrites the current
 * file, and a reopened store must hold save 1. Opening is also what moves the damaged file to a
 * numbered name, so the tests look at the disk only after that.
 */
using CsCheck;
using Wembo.Engine.Storage;

namespace Wembo.Tests.Engine.Storage;

/// <summary>The store's file: what goes in comes out exactly, and damage of any kind is caught.</summary>
public sealed class StoreFileTests
{
    private enum Kind { Int, Float, String }

    [Fact]
    public void Every_kind_of_value_and_key_comes_back_exactly()
    {
        Check.Sample(
            Gen.Select(Gen.Enum<Kind>(), Gen.String[0, 12], Gen.Int, Gen.String[0, 40]).Array[0, 30],
            entries =>
            {
                var disk = new FakeDisk();
                var store = KeyValueStore.Open(Saves.Path, disk);
                // Mirrors the store: keys compare ordinally, and a repeated key takes the kind and
                // value set last.
                var expected = new Dictionary<string, (Kind, int, string)>(StringComparer.Ordinal);
                foreach (var (kind, key, number, text) in entries)
                {
                    expected[key] = (kind, number, text);
                    // The random int also serves as the raw bits of the float, so NaNs, infinities
                    // and negative zero can turn up.
                    if (kind == Kind.Int)
                        store.SetInt(key, number);
                    else if (kind == Kind.Float)
                        store.SetFloat(key, BitConverter.Int32BitsToSingle(number));
                    else
                        store.SetString(key, text);
                }

                Assert.True(store.FlushNow());
                var loaded = KeyValueStore.Open(Saves.Path, disk);
                Assert.Equal(expected.Count, loaded.Count);
                foreach (var (key, (kind, number, text)) in expected)
                {
                    // The int and string defaults are built to differ from the expected value, so
                    // a lost key cannot pass. Floats are compared by bits, because float equality
                    // takes 0 and -0 as the same and ignores a NaN's payload.
                    if (kind == Kind.Int)
                        Assert.Equal(number, loaded.GetInt(key, ~number));
                    else if (kind == Kind.Float)
                        Assert.Equal(number, BitConverter.SingleToInt32Bits(loaded.GetFloat(key, float.NaN)));
                    else
                        Assert.Equal(text, loaded.GetString(key, text + "?"));
                }
            },
            threads: 1);
    }

    [Fact]
    public void Odd_values_come_back_exactly()
    {
        var disk = new FakeDisk();
        var store = KeyValueStore.Open(Saves.Path, disk);
        store.SetString("", "");
        // A lone surrogate has no valid UTF-8 form, and an encoder that replaces it would change
        // the key, so the lookup below would miss.
        store.SetString("emoji \U0001F600 and a lone \uD800 half", "line\nbreak\0nul");
        store.SetFloat("negative zero", -0f);
        store.SetFloat("quiet NaN with a payload", BitConverter.Int32BitsToSingle(0x7FC0_1234));
        store.SetFloat("smallest", float.Epsilon);
        store.SetInt("lowest", int.MinValue);
        Assert.True(store.FlushNow());

        var loaded = KeyValueStore.Open(Saves.Path, disk);
        Assert.Equal(6, loaded.Count);
        Assert.Equal("", loaded.GetString("", "?"));
        Assert.Equal("line\nbreak\0nul", loaded.GetString("emoji \U0001F600 and a lone \uD800 half"));
        // Negative zero has only the sign bit set, which read as an int is int.MinValue.
        Assert.Equal(int.MinValue, BitConverter.SingleToInt32Bits(loaded.GetFloat("negative zero", 1f)));
        Assert.Equal(0x7FC0_1234, BitConverter.SingleToInt32Bits(loaded.GetFloat("quiet NaN with a payload")));
        Assert.Equal(float.Epsilon, loaded.GetFloat("smallest"));
        Assert.Equal(int.MinValue, loaded.GetInt("lowest"));
    }

    [Fact]
    public void Every_cut_or_flipped_byte_of_a_save_falls_back_to_the_previous_one()
    {
        var good = Saves.DiskWith(2).Contents()[Saves.Path];
        // Runs from an empty file up to one that lacks just its last byte.
        for (var length = 0; length < good.Length; length++)
            AssertFallsBack(good[..length]);
        for (var at = 0; at < good.Length; at++)
        {
            // The lowest and the highest bit of each byte are flipped in turn.
            foreach (var flip in new byte[] { 0x01, 0x80 })
            {
                var bent = (byte[])good.Clone();
                bent[at] ^= flip;
                AssertFallsBack(bent);
            }
        }

        // One byte too many after an otherwise good save counts as damage too.
        AssertFallsBack([.. good, 0]);
    }

    [Fact]
    public void Hostile_bytes_never_throw_and_load_as_the_previous_save_or_as_empty()
    {
        Check.Sample(Gen.Select(Gen.Byte.Array[0, 400], Gen.Bool), (bytes, withPrevious) =>
        {
            var disk = withPrevious ? Saves.DiskWith(2) : new FakeDisk();
            disk.Put(Saves.Path, bytes);
            // Save 0 means an empty store, the only whole answer when there is no previous file.
            Saves.Which(KeyValueStore.Open(Saves.Path, disk), withPrevious ? 1 : 0);
        },
        threads: 1);
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_never_pushes_out_the_good_previous_one()
    {
        var disk = Saves.DiskWith(2);
        byte[] junk = [9, 9, 9];
        disk.Put(Saves.Path, junk);

        var store = KeyValueStore.Open(Saves.Path, disk);
        Saves.Which(store, 1);
        Assert.Equal(junk, disk.Contents()[Saves.Path + ".damaged-1"]);
        // With the current path empty, the next save has no bad file to move into the previous
        // one's place.
        Assert.DoesNotContain(Saves.Path, disk.Names);

        // The game saves on top of what it loaded; the previous file is still the good one.
        Saves.Fill(store, 3);
        Assert.True(store.FlushNow());
        disk.Put(Saves.Path, junk);
        // Save 3 was overwritten by the junk, so the answer is save 1, which the flush of save 3
        // left in place.
        Saves.Which(KeyValueStore.Open(Saves.Path, disk), 1);
        Assert.Contains(Saves.Path + ".damaged-2", disk.Names);
        Assert.Contains(Saves.Path + ".damaged-1", disk.Names);
    }

    /// <summary>
    /// Builds a new disk for each case, so the file set aside is number 1 each time and must hold
    /// the damaged bytes unchanged.
    /// </summary>
    private static void AssertFallsBack(byte[] damaged)
    {
        var disk = Saves.DiskWith(2);
        disk.Put(Saves.Path, damaged);
        Saves.Which(KeyValueStore.Open(Saves.Path, disk), 1);
        Assert.Equal(damaged, disk.Contents()[Saves.Path + ".damaged-1"]);
    }
}
