/*
 * Reads a WAV back for the tests by walking its RIFF chunks: the format chunk sets the layout, the
 * data chunk is split into channels and ends the walk, and other chunks are skipped.
 */
using System.Buffers.Binary;

namespace Wembo.Tests.Bake;

/// <summary>A 16-bit PCM WAV file read into samples from -1 to 1, channel by channel.</summary>
internal sealed record Wave(int Channels, int Rate, int Bits, float[][] Samples)
{
    public static Wave Read(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
        // Chunks start after the 12 bytes of RIFF, size and WAVE.
        int at = 12, channels = 0, rate = 0, bits = 0;
        while (at + 8 <= bytes.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = bytes.AsSpan(at + 8, size);
            if (id == "fmt ")
            {
                Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(body)); // PCM
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data")
            {
                // Also fails when data comes before the format chunk, since bits is then still 0.
                Assert.Equal(16, bits);
                int frames = size / 2 / channels;
                // Samples are interleaved: in stereo, frame 3 of channel 1 is sample 3 * 2 + 1 =
                // 7, at byte 14.
                var samples = new float[channels][];
                for (int c = 0; c < channels; c++)
                {
                    samples[c] = new float[frames];
                    for (int i = 0; i < frames; i++)
                        samples[c][i] = BinaryPrimitives.ReadInt16LittleEndian(body[(((i * channels) + c) * 2)..]) / 32768f;
                }
                return new Wave(channels, rate, bits, samples);
            }
            // A chunk of odd size is followed by a pad byte that its size leaves out.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException(file + " has no data chunk");
    }
}
