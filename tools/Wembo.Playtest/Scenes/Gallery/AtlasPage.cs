using Wembo.Game.Gui.Atlas;

namespace Wembo.Playtest.Scenes.Gallery;

/// <summary>Every piece of one GUI atlas at its own size (shrunk only to fit its cell), on a dark card, with its name and size.</summary>
public sealed class AtlasPage(string atlasName) : ArtPage($"Atlas: {atlasName}")
{
    private const int Columns = 3;
    private const float CellHeight = 200f;
    private const float LabelHeight = 28f;

    protected override void Lay()
    {
        var registry = GUI3DGlobalParameters.Instance;
        var atlas = new GUI3DAtlas();
        if (!atlas.LoadCoords(atlasName))
            return;
        atlas.LoadTexture();
        var cellWidth = (Screen.Width - 2 * Margin) / Columns;
        for (var i = 0; i < atlas.TexNames.Count; i++)
        {
            var name = atlas.TexNames[i];
            var (offset, size) = atlas.TexCoords[name];
            var cell = new Rect(Margin + i % Columns * cellWidth, Margin + i / Columns * CellHeight, cellWidth - 16f, CellHeight - 16f);
            Boxes.Add((cell, Edge));
            // Which atlas the game takes the name from: a clash would show here as another sheet's name.
            var owner = registry.FindAtlas(name)?.AtlasName ?? "none";
            Labels.Add((new Rect(cell.X + 8f, cell.Y + 4f, cell.Width - 16f, LabelHeight), $"{name}  {size.X:0}x{size.Y:0}  ({owner})", 18f));
            var room = new Vector2(cell.Width - 16f, cell.Height - LabelHeight - 16f);
            var fit = MathF.Min(1f, MathF.Min(room.X / size.X, room.Y / size.Y));
            var shown = size * fit;
            var at = new Vector2(cell.X + (cell.Width - shown.X) / 2f, cell.Y + LabelHeight + 8f + (room.Y - shown.Y) / 2f);
            if (atlas.Texture == null)
                Boxes.Add((new Rect(at.X, at.Y, shown.X, shown.Y), Missing));
            else
                Pictures.Add((new Rect(at.X, at.Y, shown.X, shown.Y), atlas.Texture, new Rect(offset.X, offset.Y, size.X, size.Y)));
        }
    }
}
