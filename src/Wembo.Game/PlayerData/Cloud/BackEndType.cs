
namespace Wembo.Game.PlayerData;

/// <summary>The kinds of cloud back end.</summary>
public enum BackEndType { NONE = 0, GOOGLE_APP_ENGINE = 1, ICLOUD = 2, WHISPERSYNC = 3, GOOGLE_PLAY_GAMES = 4 }
