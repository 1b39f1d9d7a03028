using Wembo.Engine.Storage;


namespace Wembo.Game.PlayerData;

/// <summary>
/// The platform's saved game, which on the desktop is a file "savedGame" beside the player's store (or memory,
/// for a store in memory). A read that cannot open it fails, rather than passing for an empty save that would
/// then be overwritten; a save that was never written reads as empty.
/// </summary>
public sealed class GooglePlayGamesBackend : iBackEnd
{
    public const string DefaultFilename = "savedGame";

    private static string? inMemory;

    public void OnEnable()
    {
    }

    public void OnDisable()
    {
    }

    public void Update()
    {
    }

    public void ReadData(BackendRes? ber)
    {
        var path = FilePath();
        if (path == null)
        {
            LaterAnswer.Send(ber, true, inMemory);
            return;
        }

        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : null;
            LaterAnswer.Send(ber, true, string.IsNullOrEmpty(text) ? null : text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LaterAnswer.Send(ber, false, e.Message);
        }
    }

    public void WriteData(string data, BackendRes? ber)
    {
        var path = FilePath();
        if (path == null)
        {
            inMemory = data;
            LaterAnswer.Send(ber, true, null);
            return;
        }

        try
        {
            var temp = path + ".new";
            File.WriteAllText(temp, data);
            File.Move(temp, path, overwrite: true);
            LaterAnswer.Send(ber, true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LaterAnswer.Send(ber, false, e.Message);
        }
    }

    public void RemoveData(BackendRes? ber)
    {
        var path = FilePath();
        try
        {
            if (path == null)
                inMemory = null;
            else
                File.Delete(path);
            LaterAnswer.Send(ber, true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LaterAnswer.Send(ber, false, e.Message);
        }
    }

    public bool IsAvailable() => true;

    /// <summary>The desktop's local user is always signed in.</summary>
    public bool IsUserAuthenticated() => true;

    public void SetTestUserName(string un)
    {
    }

    private static string? FilePath() =>
        KeyValueStore.Default.Path is { } store ? Path.Combine(Path.GetDirectoryName(store)!, DefaultFilename) : null;
}
