using System.Globalization;
using Wembo.Engine.Services;
using Wembo.Engine.Storage;


namespace Wembo.Game.PlayerData;

/// <summary>
/// The platform's saved game, which on the desktop is a file "savedGame" beside the player's store (or memory,
/// for a store in memory). The platform signs the player in when the store comes up; a read asked before that
/// answer waits for it, signed in or not. Each read or write opens the saved game and keeps its handle, and a write
/// commits it with a description of when it was saved. A read that cannot open it fails, rather than passing for an
/// empty save that would then be overwritten; a save that was never written reads as empty.
/// </summary>
public sealed class GooglePlayGamesBackend : iBackEnd
{
    public const string DefaultFilename = "savedGame";

    /// <summary>The description a commit gives the saved game; {0} is the local date and time.</summary>
    public const string DescriptionFormat = "Saved game at {0}";

    private static string? inMemory;

    private bool _authInProcess;
    private bool signedIn;
    private bool readWaiting;
    private BackendRes? _gameLoaded;
    private BackendRes? _gameSaved;

    /// <summary>The opened saved game, from the first successful open or commit on; none before.</summary>
    public SavedGameMetadata? _gameMetadata { get; private set; }

    /// <summary>The platform's sign-in has started and not answered yet.</summary>
    public bool IsSigningIn => _authInProcess;

    public void OnEnable()
    {
        if (signedIn || _authInProcess)
            return;
        _authInProcess = true;
        // The desktop's local user is the player: the sign-in answers in the next tick, as a platform's would.
        MainThread.Post(() =>
        {
            signedIn = true;
            _authInProcess = false;
        });
    }

    public void OnDisable()
    {
    }

    /// <summary>A read waiting for the sign-in tries again each frame.</summary>
    public void Update()
    {
        if (readWaiting && (signedIn || !_authInProcess))
        {
            readWaiting = false;
            Read();
        }
    }

    public void ReadData(BackendRes? ber)
    {
        _gameLoaded = ber;
        readWaiting = !signedIn && _authInProcess;
        if (!readWaiting)
            Read();
    }

    public void WriteData(string data, BackendRes? ber)
    {
        _gameSaved = ber;
        var path = FilePath();
        try
        {
            var description = string.Format(CultureInfo.InvariantCulture, DescriptionFormat, Clock.Now.ToString(CultureInfo.CurrentCulture));
            if (path == null)
            {
                inMemory = data;
            }
            else
            {
                var temp = path + ".new";
                OwnFile.WriteAll(temp, System.Text.Encoding.UTF8.GetBytes(data));
                File.Move(temp, path, overwrite: true);
            }

            _gameMetadata = new SavedGameMetadata(DefaultFilename, description);
            LaterAnswer.Send(_gameSaved, true, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LaterAnswer.Send(_gameSaved, false, e.Message);
        }
    }

    /// <summary>Deletes the saved game once one was opened; before that there is nothing of ours to delete, and the
    /// answer says so.</summary>
    public void RemoveData(BackendRes? ber)
    {
        if (_gameMetadata == null)
        {
            LaterAnswer.Send(ber, false, "No saved game is open.");
            return;
        }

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

    /// <summary>Signed in once the platform has answered.</summary>
    public bool IsUserAuthenticated() => signedIn;

    public void SetTestUserName(string un)
    {
    }

    private void Read()
    {
        var path = FilePath();
        if (path == null)
        {
            _gameMetadata ??= new SavedGameMetadata(DefaultFilename, "");
            LaterAnswer.Send(_gameLoaded, true, inMemory);
            return;
        }

        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : null;
            _gameMetadata ??= new SavedGameMetadata(DefaultFilename, "");
            LaterAnswer.Send(_gameLoaded, true, string.IsNullOrEmpty(text) ? null : text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LaterAnswer.Send(_gameLoaded, false, e.Message);
        }
    }

    private static string? FilePath() =>
        KeyValueStore.Default.Path is { } store ? Path.Combine(Path.GetDirectoryName(store)!, DefaultFilename) : null;
}
