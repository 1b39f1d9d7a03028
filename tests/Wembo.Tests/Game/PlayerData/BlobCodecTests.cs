/*
 * Checks the save blob codec against a layout written out by hand, random records, damaged input
 * and other format versions. HandPayload writes the fields in order and Frame compresses,
 * scrambles and labels them, both without the codec, so a mistake shared by its encoder and
 * decoder still shows. The remaining tests encode with the record classes and compare what comes
 * back, and the last checks which of two copies CheckRevision prefers.
 */
using System.IO.Compression;
using System.Text;
using CsCheck;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.PlayerData;

public sealed class BlobCodecTests
{
    // A payload written field by field from the documented layout, not by the codec.
    private static byte[] HandPayload(int revision, int money, short item, byte upgrades, byte count)
    {
        // BinaryWriter writes little-endian and with no field names, so order and width are the
        // whole format: a field moved, or written with another type, shifts everything after it.
        var p = new MemoryStream();
        var w = new BinaryWriter(p);
        w.Write(revision);
        w.Write(10);
        // The 10 by 10 chest grid, row by row, each cell a length followed by that many bytes.
        // Cell 3 is therefore [0, 3] and holds 7 and 9.
        for (var cell = 0; cell < 100; cell++)
        {
            if (cell == 3)
            {
                w.Write(2);
                w.Write((byte)7);
                w.Write((byte)9);
            }
            else
            {
                w.Write(0);
            }
        }

        w.Write((sbyte)1); // gift
        w.Write((short)1002); // adventure chapter
        w.Write((byte)4); // adventure level
        w.Write((byte)13); // avatar
        w.Write((short)1002); // current chapter
        w.Write((byte)4); // current level
        w.Write((byte)2); // days in a row
        w.Write(new DateTime(2026, 5, 1, 12, 0, 0).ToOADate());
        // One purchased item: its id, upgrade level, count and date follow the length.
        w.Write(1);
        w.Write(item);
        w.Write(upgrades);
        w.Write(count);
        w.Write(new DateTime(2026, 5, 2).ToOADate());
        for (var i = 0; i < 100; i++)
            w.Write((byte)(i == 11 ? 3 : 0)); // gold on chapter 1, level 2
        w.Write(55); // piggy bank
        w.Write(new DateTime(2026, 5, 3).ToOADate());
        w.Write(money);
        w.Write((short)1003);
        w.Write((byte)2);
        w.Write(1);
        w.Write((short)3001);
        for (var c = 0; c < 10; c++)
            w.Write((byte)(c == 1 ? 5 : 0));
        // Four flags of one byte each, the first and last set; the test expects DoubleSkully and
        // ExtraLife on and EarlyStart off.
        w.Write(new byte[] { 1, 0, 0, 1 });
        // Times per level, ten to a chapter: index 13 is 1 * 10 + 3, so [1, 3].
        for (var i = 0; i < 50; i++)
            w.Write((byte)(i == 13 ? 95 : 0));
        // Metres per endless level, four to a chapter: index 5 is 1 * 4 + 1, so [1, 1].
        for (var i = 0; i < 20; i++)
            w.Write((short)(i == 5 ? 1800 : 0));
        w.Write(12345);
        w.Write(0);
        w.Write(0);
        // Achievements are stored as a count and then indexes into the table of names; 2, 4 and 19
        // come back as the three names the test lists.
        w.Write((byte)3); // achievements
        w.Write((byte)2);
        w.Write((byte)4);
        w.Write((byte)19);
        w.Write(40);
        for (var i = 0; i < 40; i++)
            w.Write(i == 17);
        return p.ToArray();
    }

    /// <summary>
    /// Builds the outer layers: a marker and the gzip data, XORed together with the repeating save
    /// key, then a plain three-letter tag and the version byte in front, all as Base64. The version
    /// is thus byte 3 and can be read without the key.
    /// </summary>
    private static string Frame(byte[] payload, byte version = 2)
    {
        var z = new MemoryStream();
        // The gzip stream must be disposed before the bytes are taken, because only then is the
        // end of the compressed data written.
        using (var gz = new GZipStream(z, CompressionLevel.Fastest, leaveOpen: true))
            gz.Write(payload);
        var inner = Encoding.ASCII.GetBytes("WEMBOSAV").Concat(z.ToArray()).ToArray();
        var key = Encoding.ASCII.GetBytes(GameSecrets.DefaultSaveKey);
        var scrambled = inner.Select((b, i) => (byte)(b ^ key[i % key.Length])).ToArray();
        return Convert.ToBase64String(Encoding.ASCII.GetBytes("VTL").Append(version).Concat(scrambled).ToArray());
    }

    [Fact]
    public void A_blob_built_byte_by_byte_loads()
    {
        var record = new GameDataExtended_v2();
        Assert.True(record.DecodeFromBase64(Frame(HandPayload(700, 4321, 111, 3, 0))));
        Assert.Equal(700, record.Revision);
        Assert.Equal(4321, record.PlayerMoney);
        Assert.Equal(13, record.CurrentAvatarId);
        Assert.Equal((short)1002, record.CurrentChapterId);
        Assert.Equal([(short)111], record.PurchasedItems);
        Assert.Equal([(byte)3], record.ItemUpgrades);
        Assert.Equal([7, 9], record.ActiveChests[0, 3].Select(b => (int)b));
        Assert.Equal(3, record.MedalsEarned[1, 1]);
        Assert.Equal(5, record.UnlockLevelChapter[1]);
        Assert.True(record.DoubleSkully && record.ExtraLife && !record.EarlyStart);
        Assert.Equal(95, record.TimePerLevel[1, 3]);
        Assert.Equal(1800, record.MetersPerEndlessLevel[1, 1]);
        Assert.Equal(["distancerunner3", "closecall2", "mastercaverunner"], record.Achievements);
        Assert.True(record.grimmyIdols[17]);
        Assert.Equal(new DateTime(2026, 5, 2), record.LastIncomeDate);
        Assert.Equal(2, Convert.FromBase64String(record.EncodeToBase64()!)[3]);
    }

    /// <summary>
    /// Ids are made distinct and each adds one entry to all three item lists, which have to stay
    /// the same length. The grids are filled by arithmetic on i: 23 sets medal [3, 2] and chest [3,
    /// 2].
    /// </summary>
    [Fact]
    public void Random_records_round_trip()
    {
        var gen = Gen.Select(Gen.Int, Gen.Int[0, 1_000_000], Gen.Short[100, 200].Array[0, 20], Gen.Byte.Array[40],
            Gen.Int[0, 19].Array[0, 10]);
        gen.Sample((revision, money, ids, bytes, achievements) =>
        {
            var a = new GameDataExtended_v2 { Revision = revision, PlayerMoney = money, CurrentLevel = bytes[0] };
            foreach (var id in ids.Distinct())
            {
                a.PurchasedItems.Add(id);
                a.ItemUpgrades.Add(bytes[id % 40]);
                a.ItemsCount.Add(bytes[(id + 1) % 40]);
            }

            for (var i = 0; i < 40; i++)
            {
                a.grimmyIdols[i] = bytes[i] % 2 == 0;
                a.MedalsEarned[i % 10, i / 10] = (byte)(bytes[i] % 4);
                a.ActiveChests[i % 10, i % 7].Add(bytes[i]);
            }

            foreach (var i in achievements.Distinct())
                a.Achievements.Add(a.AchievementsStrId[i]);
            // The lowest possible revision, so that no random record counts as older than the one
            // it is loaded into.
            var b = new GameDataExtended_v2 { Revision = int.MinValue };
            Assert.True(b.DecodeFromBase64(a.EncodeToBase64()));
            Assert.Equal(a.EncodeToBase64(), b.EncodeToBase64());
            // Equal encodings would also result if the encoder left a field out, so two fields are
            // compared directly as well.
            Assert.Equal(a.PurchasedItems, b.PurchasedItems);
            Assert.Equal(a.grimmyIdols, b.grimmyIdols);
        }, iter: 300);
    }

    [Fact]
    public void Cut_or_flipped_blobs_never_crash_and_never_half_change_the_record()
    {
        var source = new GameDataExtended_v2 { Revision = 50, PlayerMoney = 900 };
        source.PurchasedItems.Add(101);
        source.ItemUpgrades.Add(1);
        source.ItemsCount.Add(0);
        var bytes = Convert.FromBase64String(source.EncodeToBase64()!);
        // Each sample either keeps only the first bytes, down to none at all, or flips a single
        // bit.
        Gen.Select(Gen.Int[0, bytes.Length - 1], Gen.Int[0, 7], Gen.Bool).Sample((at, bit, cut) =>
        {
            // The flip works on a copy, since the same source bytes serve all 3000 samples.
            var damaged = cut ? bytes[..at] : bytes.ToArray();
            if (!cut)
                damaged[at] ^= (byte)(1 << bit);
            var live = new GameDataExtended_v2 { Revision = 10, PlayerMoney = 5 };
            var before = live.EncodeToBase64();
            var ok = live.DecodeFromBase64(Convert.ToBase64String(damaged));
            // A refused blob must leave the record exactly as it was. An accepted one may change
            // it, but never to a revision below the live 10.
            if (!ok)
                Assert.Equal(before, live.EncodeToBase64());
            else
                Assert.True(live.EncodeToBase64() == before || live.Revision >= 10);
        }, iter: 3000);
    }

    [Theory]
    [InlineData(3, false)] // a newer game's save is a failure, never an empty record
    [InlineData(1, true)]
    public void Other_format_versions(byte version, bool reads)
    {
        // Only the version byte of a blob from the older record class is changed. The live 5 tells
        // a refused load, which keeps it, from one that empties the record or takes the 77.
        var v1 = new GameDataExtended { Revision = 30, PlayerMoney = 77 };
        var blob = Convert.FromBase64String(v1.EncodeToBase64()!);
        blob[3] = version;
        var live = new GameDataExtended_v2 { PlayerMoney = 5 };
        Assert.Equal(reads, live.DecodeFromBase64(Convert.ToBase64String(blob)));
        Assert.Equal(reads ? 77 : 5, live.PlayerMoney);
    }

    /// <summary>
    /// The result is 1 when the cloud copy has less money, 2 when the local one has, and 0 when
    /// they are equal.
    /// </summary>
    [Theory]
    [InlineData(500, 400, 1)]
    [InlineData(400, 500, 2)]
    [InlineData(400, 400, 0)]
    public void Equal_revisions_favour_the_poorer_copy(int local, int cloud, int expected)
    {
        var a = new GameDataExtended_v2 { Revision = 9, PlayerMoney = local };
        var b = new GameDataExtended_v2 { Revision = 9, PlayerMoney = cloud };
        Assert.Equal(expected, a.CheckRevision(b.EncodeToBase64()));
    }
}
