/*
 * Holds each template listed in SpikeAndMachineTemplates.All to a tag, a trap behaviour and a
 * drawing budget. Paths supplies one case per listed path, and the constructor starts the runtime
 * and registers the content before each case looks its template up.
 */
using Wembo.Content;
using Wembo.Content.Traps;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Content.Traps;

/// <summary>Every trap template the track places by path: there, tagged for streaming, carrying its trap, and light
/// enough that a screenful of them fits the frame's 150 draws and 40,000 triangles.</summary>
[Collection("Runtime")]
public sealed class TrapTemplateTests : IDisposable
{
    /// <summary>
    /// Ten templates at this cap make up the 40,000 triangles, and fifteen at the cap below make up
    /// the 150 draws.
    /// </summary>
    private const int MostTriangles = 4000;
    private const int MostDraws = 10;

    public TrapTemplateTests()
    {
        Runtime.Start(seed: 1);
        WemboContent.Register();
    }

    public void Dispose() => Runtime.Shutdown();

    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>();
        foreach (var (path, _, _, _) in SpikeAndMachineTemplates.All)
            data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_trap_is_registered_tagged_and_within_its_share_of_the_frame(string path)
    {
        var template = Templates.Get(path);
        Assert.NotNull(template);
        Assert.Equal("Trap", template.Tag);
        // The namespace must match exactly, so a component from a nested namespace does not count.
        Assert.NotEmpty(template.GetComponentsInChildren<Component>(includeInactive: true)
            .FindAll(c => c.GetType().Namespace == typeof(HeroTrap).Namespace));
        var triangles = 0;
        var draws = 0;
        foreach (var holder in template.GetComponentsInChildren<MeshHolder>(includeInactive: true))
        {
            foreach (var indices in holder.Mesh!.SubMeshes)
            {
                triangles += indices.Length / 3;
                // An empty submesh costs no draw.
                draws += indices.Length > 0 ? 1 : 0;
            }
        }

        // The lower bound of 1 fails a template that has nothing to show.
        Assert.InRange(triangles, 1, MostTriangles);
        Assert.InRange(draws, 1, MostDraws);
    }
}
