
/*
 * Maps a BackEndType to a newly built back end on each call; NONE or an undefined value gives
 * null, which WebDataStore treats as having no cloud.
 */
namespace Wembo.Game.PlayerData;

/// <summary>Makes the cloud back end of a kind.</summary>
public static class BackEndFactory
{
    public static iBackEnd? Create(BackEndType bet) => bet switch
    {
        BackEndType.GOOGLE_APP_ENGINE => new GAEBackend(),
        BackEndType.ICLOUD => new ICloudBackEnd(),
        BackEndType.WHISPERSYNC => new WhispersyncBackEnd(),
        BackEndType.GOOGLE_PLAY_GAMES => new GooglePlayGamesBackend(),
        _ => null,
    };
}
