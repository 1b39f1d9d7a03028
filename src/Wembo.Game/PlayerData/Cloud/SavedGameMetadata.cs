
namespace Wembo.Game.PlayerData;

/// <summary>The platform's handle of an opened saved game: its name and the description its last commit gave it.</summary>
public sealed record SavedGameMetadata(string Filename, string Description);
