using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.PlayerData;

[Collection("Runtime")]
public sealed class CloudStoreTests : IDisposable
{
    public void Dispose()
    {
        Runtime.Shutdown();
        Runtime.Platform = PlatformKind.Desktop;
        ConfigParams.isKindle = false;
    }

    public static TheoryData<PlatformKind, bool, Type?> Platforms => new()
    {
        { PlatformKind.Android, false, typeof(GooglePlayGamesBackend) },
        { PlatformKind.Android, true, typeof(WhispersyncBackEnd) },
        { PlatformKind.Ios, false, typeof(ICloudBackEnd) },
        { PlatformKind.Editor, false, typeof(GAEBackend) },
        { PlatformKind.Web, false, null },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void Each_platform_keeps_its_saves_behind_the_back_end_set_for_it(PlatformKind platform, bool kindle, Type? expected)
    {
        Runtime.Start(3);
        Runtime.Platform = platform;
        ConfigParams.isKindle = kindle;
        new SceneObject("Cloud").Add<WebDataStore>(s =>
        {
            s.AndroidBackEndType = BackEndType.GOOGLE_PLAY_GAMES;
            s.KindleBackEndType = BackEndType.WHISPERSYNC;
            s.iOSBackEndType = BackEndType.ICLOUD;
            s.EditorBackEndType = BackEndType.GOOGLE_APP_ENGINE;
            s.WinBackEndType = BackEndType.GOOGLE_PLAY_GAMES;
            s.MacBackEndType = BackEndType.GOOGLE_PLAY_GAMES;
        });
        Runtime.Tick();
        Assert.Equal(expected, WebDataStore.BackEnd?.GetType());
    }
}
