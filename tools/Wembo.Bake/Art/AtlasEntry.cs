namespace Wembo.Bake.Art;

/// <summary>One sub-image of an atlas: its name and its rectangle in logical units from the atlas's top-left corner.</summary>
public readonly record struct AtlasEntry(string Name, int X, int Y, int Width, int Height);
