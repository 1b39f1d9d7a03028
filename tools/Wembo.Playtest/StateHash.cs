/*
 * Streams every loaded scene into one SHA-256 hash: its name, then a depth-first walk of its
 * object trees, with the clock added last. The methods share one hash and one four-byte buffer,
 * which is hashed before the next float overwrites it, so the order of the appends shapes the
 * result.
 */
using System.Security.Cryptography;

namespace Wembo.Playtest;

/// <summary>
/// A fingerprint of the whole world: every live object's name, activity and exact pose, in scene order. Two runs
/// that agree to the last bit give the same hash.
/// </summary>
public static class StateHash
{
    public static string Of()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> buffer = stackalloc byte[4];
        foreach (var scene in SceneManager.LoadedScenes)
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(scene.Name));
            foreach (var root in scene.Roots)
                Append(hash, root, buffer);
        }

        // The cast matters: a double needs eight bytes, and TryWriteBytes would leave the
        // four-byte buffer unchanged.
        BitConverter.TryWriteBytes(buffer, (float)Clock.Time);
        hash.AppendData(buffer);
        // Sixteen hex digits keep the first 8 of the digest's 32 bytes.
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..16];
    }

    /// <summary>
    /// Adds a parent before its children; an inactive object still counts, and so do its children.
    /// </summary>
    private static void Append(IncrementalHash hash, SceneObject o, Span<byte> buffer)
    {
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(o.Name));
        hash.AppendData(o.ActiveSelf ? [1] : [0]);
        var t = o.Transform;
        AppendVector(hash, t.Position, buffer);
        AppendVector(hash, t.LocalScale, buffer);
        var r = t.Rotation;
        AppendFloat(hash, r.X, buffer);
        AppendFloat(hash, r.Y, buffer);
        AppendFloat(hash, r.Z, buffer);
        AppendFloat(hash, r.W, buffer);
        foreach (var child in t.Children)
            Append(hash, child.Object, buffer);
    }

    private static void AppendVector(IncrementalHash hash, Vector3 v, Span<byte> buffer)
    {
        AppendFloat(hash, v.X, buffer);
        AppendFloat(hash, v.Y, buffer);
        AppendFloat(hash, v.Z, buffer);
    }

    /// <summary>
    /// Hashes the raw bits without rounding, so 0 and -0 differ.
    /// </summary>
    private static void AppendFloat(IncrementalHash hash, float value, Span<byte> buffer)
    {
        BitConverter.TryWriteBytes(buffer, value);
        hash.AppendData(buffer);
    }
}
