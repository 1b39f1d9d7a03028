using System.Text;

using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

/// <summary>
/// The cloud save on the game's own web service: each operation fetches a token, then sends its command with the
/// player's user name and a request tag. Operations run one at a time in the order asked, and each answers exactly
/// once; one asked while another runs waits its turn instead of replacing it. The user name is the editor's test
/// name in the editor, the portal's user in the portal edition (so one portal user shares one cloud save on every
/// machine), and this install's device id everywhere else.
/// </summary>
public sealed class GAEBackend : iBackEnd
{
    public enum CurCmd { NONE = 0, GET_TOKEN = 1, READ_DATA = 2, WRITE_DATA = 3, REMOVE_DATA = 4 }

    public enum NextCmd { READ_DATA = 0, WRITE_DATA = 1, REMOVE_DATA = 2 }

    /// <summary>What a request that ran out of frame time is told.</summary>
    public const string TimeoutText = "Timeout";

    private const string ClosedText = "The cloud store closed before the answer came.";

    private readonly WebCommand getToken = new(GAEBackendInfo.Service, "gt", "[tk]", "[/tk]", timeoutText: TimeoutText);
    private readonly WebCommand readData = new(GAEBackendInfo.Service, "rd", "[ok]", "[/ok]", timeoutLog: null,
        timeoutText: TimeoutText, transportFailure: "Read operation failed.", nullIsEmpty: true);
    private readonly WebCommand writeData = new(GAEBackendInfo.Service, "wr", "[ok]", null, timeoutLog: null,
        timeoutText: TimeoutText, transportFailure: "Write operation failed.");
    private readonly WebCommand removeData = new(GAEBackendInfo.Service, "rm", "[ok]", null, timeoutLog: null,
        timeoutText: TimeoutText, readsTransportErrors: false);

    // Each waiting operation, with the user it names (null: the player).
    private readonly Queue<(NextCmd Cmd, string? User, string? Data, BackendRes? Cb)> queued = new();

    private CurCmd curCmd;
    private NextCmd nextCmd;
    private string? token;
    private string? username;
    private string? dataToSend;
    private string? userToSend;
    private BackendRes? cb;
    private string editorTestUserName = "";

    public void OnEnable()
    {
    }

    public void OnDisable()
    {
    }

    public void Update()
    {
        switch (curCmd)
        {
            case CurCmd.GET_TOKEN:
                getToken.Update();
                break;
            case CurCmd.READ_DATA:
                readData.Update();
                break;
            case CurCmd.WRITE_DATA:
                writeData.Update();
                break;
            case CurCmd.REMOVE_DATA:
                removeData.Update();
                break;
        }
    }

    /// <summary>The store is going: the running operation and every waiting one answer that they failed.</summary>
    public void Close()
    {
        var running = cb;
        cb = null;
        curCmd = CurCmd.NONE;
        LaterAnswer.Send(running, false, ClosedText);
        while (queued.TryDequeue(out var op))
            LaterAnswer.Send(op.Cb, false, ClosedText);
    }

    public void ReadData(BackendRes? ber) => Start(NextCmd.READ_DATA, null, null, ber);

    public void WriteData(string data, BackendRes? ber) => Start(NextCmd.WRITE_DATA, null, data, ber);

    public void RemoveData(BackendRes? ber) => Start(NextCmd.REMOVE_DATA, null, null, ber);

    /// <summary>Reads the text stored for <paramref name="user"/> instead of the player.</summary>
    public void ReadData(string user, BackendRes? ber) => Start(NextCmd.READ_DATA, user, null, ber);

    /// <summary>Stores <paramref name="data"/> for <paramref name="user"/> instead of the player.</summary>
    public void WriteData(string user, string data, BackendRes? ber) => Start(NextCmd.WRITE_DATA, user, data, ber);

    /// <summary>Removes the text stored for <paramref name="user"/> instead of the player.</summary>
    public void RemoveData(string user, BackendRes? ber) => Start(NextCmd.REMOVE_DATA, user, null, ber);

    public bool IsAvailable() => Network.IsReachable;

    public bool IsUserAuthenticated() => getUsername() != null;

    public void SetTestUserName(string un) => editorTestUserName = un;

    /// <summary>The name the cloud knows the player by, fetched once and kept; none while there is no one to name
    /// (the editor without a test name, a portal whose user is not known yet), which is asked again next time.</summary>
    private string? getUsername()
    {
        if (username != null)
            return username;
        if (Runtime.Platform == PlatformKind.Editor)
            return username = editorTestUserName.Length > 0 ? editorTestUserName : null;
        if (!ConfigParams.IsPlazzora() && Runtime.Platform != PlatformKind.Web)
            return username = CloudUserId.Get();
        // A guest is nobody in particular: guests keep their saves apart, each on the device's own id, and are not
        // held to it once the portal names a registered user.
        var name = PlazzoraAPI.GetUserName();
        if (PlazzoraAPI.IsGuest() || string.Equals(name, PlazzoraAPI.GuestName, StringComparison.OrdinalIgnoreCase))
            return CloudUserId.Get();
        return username = name.Length > 0 ? name : null;
    }

    private void Start(NextCmd cmd, string? user, string? data, BackendRes? ber)
    {
        if ((user == null ? getUsername() : user.Length > 0 ? user : null) == null)
        {
            LaterAnswer.Send(ber, false, "Username is null");
            return;
        }

        queued.Enqueue((cmd, user, data, ber));
        if (cb == null)
            StartNext();
    }

    private void StartNext()
    {
        if (!queued.TryDequeue(out var op))
            return;
        (nextCmd, userToSend, dataToSend, cb) = (op.Cmd, op.User, op.Data, op.Cb ?? Ignore);
        curCmd = CurCmd.GET_TOKEN;
        getToken.Start(null, getTokenRes);
    }

    private void getTokenRes(bool res, string? str)
    {
        curCmd = CurCmd.NONE;
        if (!res || string.IsNullOrEmpty(str))
        {
            Answer(false, res ? "No token" : str);
            return;
        }

        var name = userToSend ?? getUsername();
        if (name == null)
        {
            Answer(false, "Username is null");
            return;
        }

        token = str;
        var user = Convert.ToBase64String(Encoding.ASCII.GetBytes(name));
        switch (nextCmd)
        {
            case NextCmd.READ_DATA:
                curCmd = CurCmd.READ_DATA;
                readData.Start(Tagged(token + "." + user), readDataRes);
                break;
            case NextCmd.WRITE_DATA:
                curCmd = CurCmd.WRITE_DATA;
                writeData.Start(Tagged(token + "." + user + "." + dataToSend), writeDataRes);
                break;
            default:
                curCmd = CurCmd.REMOVE_DATA;
                removeData.Start(Tagged(token + "." + user), removeDataRes);
                break;
        }
    }

    private void readDataRes(bool res, string? str)
    {
        if (!res)
            Log.Warn("ReadData Error. str: " + str);
        Answer(res, str);
    }

    private void writeDataRes(bool res, string? str) => Answer(res, str);

    private void removeDataRes(bool res, string? str)
    {
        Log.Info(res ? "RemoveData ok" : "RemoveData Error");
        Answer(res, str);
    }

    private void Answer(bool res, string? str)
    {
        curCmd = CurCmd.NONE;
        dataToSend = null;
        userToSend = null;
        var answer = cb;
        cb = null;
        answer?.Invoke(res, str);
        StartNext();
    }

    /// <summary>The "dt" field: the text and its request tag.</summary>
    private static KeyValuePair<string, string> Tagged(string text) => new("dt", text + "." + Convert.ToBase64String(Hasher.Hash(text)));

    private static void Ignore(bool res, string? str)
    {
    }
}
