
namespace Wembo.Game.PlayerData;

/// <summary>
/// The player's settings (volumes, gore, haptics, game services, cloud saving) and the switches the whole game
/// reads. Seven of them persist in the key-value store under the settings facade's keys; the settings screen's
/// save button writes them, and start-up loads them before the player account.
/// </summary>
public static class ConfigParams
{
    public const string AppLaunchAdTimeStampKey = "appLaunchAdTimeStamp";
    public const int DoNotShowAdsMinTime = 12;

    /// <summary>Build switch: no gore at all.</summary>
    public static bool DeactivateGore;

    public static bool useGameMusic = true;
    public static float masterVolume = 1f;
    public static float backgroundVolume = 1f;

    /// <summary>0 until <see cref="LoadSettings"/> has run.</summary>
    public static float musicVolume;

    public static float fxVolume = 1f;
    public static bool useGore = true;
    public static bool useLeaderboardAndAchievements = true;

    /// <summary>Cloud saving: gates every cloud write and sync.</summary>
    public static bool useICloud = true;

    /// <summary>The digit-group separator of number texts: 12,345.</summary>
    public static string decSep = ",";

    public static bool fullScreen;
    public static bool useHaptics = true;

    /// <summary>Set when the cloud copy comes from a newer game; the main menu then offers the update.</summary>
    public static bool showGameDataWrongVersionDialog;

    /// <summary>Idols that unlock Iron Wembo.</summary>
    public static int IronWemboGrimmyGoal = 20;

    public static bool useZeemote = true;
    public static bool useArcadeKeyboard;

    /// <summary>A blank record of the sibling game; nothing fills or reads it.</summary>
    public static Online.GlissomInfo glissomInfo = new();

    /// <summary>True until <see cref="LoadSettings"/> has run.</summary>
    public static bool glissomIsAvailable = true;

    public static bool zeemoteConnected;
    public static bool isKindle;

    /// <summary>Ticks of 1 January 2019, the origin of the rewarded-ad time stamps.</summary>
    public static long startTimeInTicks = new DateTime(2019, 1, 1).Ticks;

    /// <summary>Reads the stored settings; an integer key counts as on only when it holds exactly 1.</summary>
    public static void LoadSettings()
    {
        musicVolume = PrefsWrapper.GetMusicVolume();
        fxVolume = PrefsWrapper.GetFXVolume();
        useGore = PrefsWrapper.GetGore(useGore ? 1 : 0);
        useHaptics = PrefsWrapper.GetHaptics(Hero.HapticsManager.Enabled ? 1 : 0);
        useLeaderboardAndAchievements = PrefsWrapper.GetGameCenter(useLeaderboardAndAchievements ? 1 : 0);
        useICloud = PrefsWrapper.GetICloud(useICloud ? 1 : 0);
        glissomIsAvailable = PrefsWrapper.GetGlissomAvailable();
        if (DeactivateGore)
            useGore = false;
    }

    /// <summary>Writes the settings; they become durable at the facade's next flush.</summary>
    public static void SaveSettings()
    {
        PrefsWrapper.SetMusicVolume(musicVolume);
        PrefsWrapper.SetFXVolume(fxVolume);
        PrefsWrapper.SetGore(useGore ? 1 : 0);
        PrefsWrapper.SetHaptics(useHaptics ? 1 : 0);
        PrefsWrapper.SetGameCenter(useLeaderboardAndAchievements ? 1 : 0);
        PrefsWrapper.SetICloud(useICloud ? 1 : 0);
        PrefsWrapper.SetGlissomAvailable(glissomIsAvailable ? 1 : 0);
    }

    /// <summary>Build switch: the web-portal edition, which starts through its preloader and its page's user.</summary>
    public static bool PortalEdition;

    /// <summary>The web-portal edition; off in every other edition.</summary>
    public static bool IsPlazzora() => PortalEdition;
}
