using Wembo.Content.Kit;

namespace Wembo.Content.Characters;

/// <summary>Maps a colour of an attachment to the colour it is painted in: its own, or burnt.</summary>
public delegate Color Ink(string hex);

/// <summary>
/// One attachment that sets an avatar's outline apart (a hat, hair, a pack, a cape), modelled about its bone's rest
/// position with world axes as the body pieces are. <see cref="Build"/> paints it through an <see cref="Ink"/>, so the
/// same recipe gives its charred look.
/// </summary>
public sealed record AvatarPiece(string Name, string Bone, Action<MeshBuilder, Ink> Build)
{
    private static readonly Color Soot = Color.Hex("#1E1A1E");
    private static readonly Color Ember = Color.Hex("#4A3E3C");

    /// <summary>The template name, piece and bone joined by the one underscore the builder splits on.</summary>
    public string Entry => $"{Name}_{Bone}";

    /// <summary>Paints every colour as it is.</summary>
    public static Color Own(string hex) => Color.Hex(hex);

    /// <summary>Burns a colour to soot, keeping a trace of how light it was, so the charred piece still has shape.</summary>
    public static Color Charred(string hex)
    {
        var c = Color.Hex(hex);
        var light = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        return Color.Lerp(Soot, Ember, light);
    }

    public Mesh Mesh(Ink ink, string name)
    {
        var b = new MeshBuilder(name) { Ambient = AmbientShade.Soft };
        Build(b, ink);
        return b.Build();
    }
}
