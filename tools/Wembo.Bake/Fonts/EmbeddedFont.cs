using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Wembo.Bake.Fonts;

/// <summary>
/// Reads a font file out of the resource bundle of the typeface package's assembly without loading it.
/// The bundle is an index (its length, a version, a count, then a path, offset and size for each file)
/// followed by the files' bytes.
/// </summary>
public static class EmbeddedFont
{
    private const string BundleName = "!AvaloniaResources";

    /// <summary>The bytes of the file whose bundle path ends with <paramref name="fileName"/>.</summary>
    public static byte[] Read(string assembly, string fileName)
    {
        if (!File.Exists(assembly))
            throw new BakeException(assembly, "the typeface package is missing: restore the bake tool");
        using var pe = new PEReader(File.OpenRead(assembly));
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != BundleName)
                continue;
            var section = pe.GetSectionData(pe.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
            var reader = section.GetReader((int)resource.Offset, section.Length - (int)resource.Offset);
            byte[] bundle = reader.ReadBytes(reader.ReadInt32());
            return FromBundle(bundle, fileName) ?? throw new BakeException(assembly, $"the typeface package holds no '{fileName}'");
        }
        throw new BakeException(assembly, "the typeface package has no resource bundle");
    }

    private static byte[]? FromBundle(byte[] bundle, string fileName)
    {
        using var index = new BinaryReader(new MemoryStream(bundle));
        int indexLength = index.ReadInt32();
        index.ReadInt32(); // version
        int count = index.ReadInt32();
        for (int i = 0; i < count; i++)
        {
            string path = index.ReadString();
            int offset = index.ReadInt32();
            int size = index.ReadInt32();
            if (path.EndsWith("/" + fileName, StringComparison.Ordinal))
                return bundle.AsSpan(sizeof(int) + indexLength + offset, size).ToArray();
        }
        return null;
    }
}
