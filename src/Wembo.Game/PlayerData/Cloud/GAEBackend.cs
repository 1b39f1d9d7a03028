using System.Text;

using Wembo.Game.Online;

namespace Wembo.Game.PlayerData;

/// <summary>
/// The cloud save on the game's own web service: each operation fetches a token, then sends its command with the
/// player's id and a request tag. Operations run one at a time in the order asked, and each answers exactly once;
/// one asked while another runs waits its turn instead of replacing it.
/// </summary>
public sealed class GAEBackend : iBackEnd
{
    public enum CurCmd { NONE = 0, GET_TOKEN = 1, READ_DATA = 2, WRITE_DATA = 3, REMOVE_DATA = 4 }

    public enum NextCmd { READ_DATA = 0, WRITE_DATA = 1, REMOVE_DATA = 2 }

    private readonly CloudCommand getToken = new("[tk]", "[/tk]", "");
    private readonly CloudCommand readData = new("[ok]", "[/ok]", "Read operation failed.");
    private readonly CloudCommand writeData = new("[ok]", null, "Write operation failed.");
    private readonly CloudCommand removeData = new("[ok]", null, "");
    private const string ClosedText = "The cloud store closed before the answer came.";

    private readonly Queue<(NextCmd Cmd, string? Data, BackendRes? Cb)> queued = new();

    private CurCmd curCmd;
    private NextCmd nextCmd;
    private string? token;
    private string? username;
    private string? dataToSend;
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

    public void ReadData(BackendRes? ber) => Start(NextCmd.READ_DATA, null, ber);

    public void WriteData(string data, BackendRes? ber) => Start(NextCmd.WRITE_DATA, data, ber);

    public void RemoveData(BackendRes? ber) => Start(NextCmd.REMOVE_DATA, null, ber);

    public bool IsAvailable() => Network.IsReachable;

    public bool IsUserAuthenticated() => getUsername() != null;

    public void SetTestUserName(string un) => editorTestUserName = un;

    private string? getUsername() => username ??= CloudUserId.Get();

    private void Start(NextCmd cmd, string? data, BackendRes? ber)
    {
        if (getUsername() == null)
        {
            LaterAnswer.Send(ber, false, "Username is null");
            return;
        }

        queued.Enqueue((cmd, data, ber));
        if (cb == null)
            StartNext();
    }

    private void StartNext()
    {
        if (!queued.TryDequeue(out var op))
            return;
        (nextCmd, dataToSend, cb) = (op.Cmd, op.Data, op.Cb ?? Ignore);
        curCmd = CurCmd.GET_TOKEN;
        getToken.Send("gt", null, getTokenRes);
    }

    private void getTokenRes(bool res, string? str)
    {
        curCmd = CurCmd.NONE;
        if (!res || string.IsNullOrEmpty(str))
        {
            Answer(false, res ? "No token" : str);
            return;
        }

        token = str;
        var user = Convert.ToBase64String(Encoding.ASCII.GetBytes(username!));
        switch (nextCmd)
        {
            case NextCmd.READ_DATA:
                curCmd = CurCmd.READ_DATA;
                readData.Send("rd", Tagged(token + "." + user), readDataRes);
                break;
            case NextCmd.WRITE_DATA:
                curCmd = CurCmd.WRITE_DATA;
                writeData.Send("wr", Tagged(token + "." + user + "." + dataToSend), (r, s) => Answer(r, s));
                break;
            default:
                curCmd = CurCmd.REMOVE_DATA;
                removeData.Send("rm", Tagged(token + "." + user), removeDataRes);
                break;
        }
    }

    private void readDataRes(bool res, string? str)
    {
        if (!res)
            Log.Warn("ReadData Error. str: " + str);
        Answer(res, str);
    }

    private void removeDataRes(bool res, string? str)
    {
        Log.Info(res ? "RemoveData ok" : "RemoveData Error");
        Answer(res, str);
    }

    private void Answer(bool res, string? str)
    {
        curCmd = CurCmd.NONE;
        dataToSend = null;
        var answer = cb;
        cb = null;
        answer?.Invoke(res, str);
        StartNext();
    }

    private static string Tagged(string text) => text + "." + Convert.ToBase64String(Hasher.Hash(text));

    private static void Ignore(bool res, string? str)
    {
    }
}
