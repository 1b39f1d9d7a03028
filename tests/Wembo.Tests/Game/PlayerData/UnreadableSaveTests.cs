using System.Text;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.PlayerData;

/// <summary>
/// Starts on a data folder whose store file is sound but whose saved game inside it can't be read: the value is
/// kept aside, never written over, and the progress comes back from the save before or from one kept aside.
/// </summary>
[Collection("Runtime")]
public sealed class UnreadableSaveTests : IDisposable
{
    private const string KeyA = "the first build's key, thirty.", KeyB = "another build's key, also 30 c";

    private readonly string folder = Directory.CreateTempSubdirectory("wembo-unread-").FullName;

    public void Dispose()
    {
        Runtime.Shutdown();
        KeyValueStore.Default = new KeyValueStore();
        GameSettings.Current = GameSettings.Empty;
        Directory.Delete(folder, recursive: true);
    }

    private string StorePath => Path.Combine(folder, KeyValueStore.FileName);

    /// <summary>A process start as far as the saved game goes: the store opened, the settings read, the save loaded.</summary>
    private int Start(string saveKey = KeyA)
    {
        Runtime.Shutdown();
        Runtime.Start(7);
        GameSettings.Current = GameSettings.Parse(Encoding.UTF8.GetBytes($"{{\"saveKey\": \"{saveKey}\"}}"), "settings.json");
        KeyValueStore.Default = KeyValueStore.Open(StorePath);
        PrefsWrapper.IsInitializing = true;
        PrefsWrapper.Load();
        return PrefsWrapper.GetMoney();
    }

    /// <summary>Earns up to <paramref name="money"/> and quits, saving twice so that both files hold it.</summary>
    private static void Play(int money)
    {
        PrefsWrapper.SetMoney(money - 1);
        PrefsWrapper.SetMoney(money);
        Assert.True(KeyValueStore.Default.FlushNow());
    }

    private static string NewerFormat()
    {
        var frame = Convert.FromBase64String(new GameDataExtended_v2().EncodeToBase64()!);
        frame[3] = GameDataExtended_v2.VERSION + 1;
        return Convert.ToBase64String(frame);
    }

    public static TheoryData<string> Unreadable => ["garbage", "a number", "a newer format", "another key"];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_sound_file_with_an_unreadable_saved_game_starts_with_the_save_before(string what)
    {
        Start();
        Play(300);
        var store = KeyValueStore.Default;
        switch (what)
        {
            case "garbage":
                store.SetString(PrefsWrapper.GameDataKey, "VlRMA2dhcmJhZ2U=");
                break;
            case "a number":
                store.SetInt(PrefsWrapper.GameDataKey, 7);
                break;
            case "a newer format":
                store.SetString(PrefsWrapper.GameDataKey, NewerFormat());
                break;
            default:
                var other = GameSettings.Current;
                GameSettings.Current = GameSettings.Parse(Encoding.UTF8.GetBytes($"{{\"saveKey\": \"{KeyB}\"}}"), "settings.json");
                store.SetString(PrefsWrapper.GameDataKey, new GameDataExtended_v2().EncodeToBase64()!);
                GameSettings.Current = other;
                break;
        }

        Assert.True(store.FlushNow());

        Assert.Equal(300, Start());
        store = KeyValueStore.Default;
        Assert.True(what == "a number"
            ? store.GetInt(PrefsWrapper.UnreadGameDataKey) == 7
            : store.GetString(PrefsWrapper.UnreadGameDataKey).Length > 0);
        Play(400);
        Assert.Equal(400, Start());
    }

    [Fact]
    public void Changing_the_save_key_and_back_gives_each_key_its_own_progress_again()
    {
        Start(KeyA);
        Play(500);

        // Neither file reads with the other key: a new game, the old one kept aside.
        Assert.Equal(0, Start(KeyB));
        Play(70);
        Assert.Equal(70, Start(KeyB));

        Assert.Equal(500, Start(KeyA));
        Play(600);
        Assert.Equal(70, Start(KeyB));
        Assert.Equal(600, Start(KeyA));
    }

    [Fact]
    public void Every_unreadable_saved_game_is_kept_under_its_own_name()
    {
        string[] blobs = ["VlRMA2dhcmJhZ2U=", "VlRMA290aGVyIGdhcmJhZ2U="];
        foreach (var blob in blobs)
        {
            // No save before it to fall back on: only the store's current file, holding the blob.
            Start();
            KeyValueStore.Default.SetString(PrefsWrapper.GameDataKey, blob);
            Assert.True(KeyValueStore.Default.FlushNow());
            File.Delete(StorePath + ".prev");
            Assert.Equal(0, Start());
            Assert.True(KeyValueStore.Default.FlushNow());
        }

        var store = KeyValueStore.Open(StorePath);
        Assert.Equal(blobs[0], store.GetString(PrefsWrapper.UnreadGameDataKey));
        Assert.Equal(blobs[1], store.GetString(PrefsWrapper.UnreadGameDataKey + "-2"));
    }
}
