using Wembo.Content.Characters.Clips;
using Wembo.Engine.Animation;

namespace Wembo.Bake.Clips;

/// <summary>Works out the hero's clips from his poses, as the game's content writes them, and leaves them in the
/// files the game reads at start-up instead of working them out again.</summary>
public static class ClipBaker
{
    /// <summary>Writes every set of <see cref="HeroClipSources"/> under <paramref name="output"/>; returns the files written.</summary>
    public static int Bake(string output)
    {
        int written = 0;
        foreach (var (path, clips) in HeroClipSources.All())
        {
            string file = Path.Combine(output, path + ClipFile.Extension);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = File.Create(file))
                ClipFile.Write(stream, clips);
            written++;
        }

        return written;
    }
}
