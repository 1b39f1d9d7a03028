using Wembo.Engine.Services;


namespace Wembo.Game.PlayerData;

/// <summary>
/// One command of the cloud-save service: a form post that is polled each frame and answered once, with the
/// payload between the command's markers, the service's error text, or why the reply could not be read.
/// </summary>
internal sealed class CloudCommand(string okBegin, string? okEnd, string transportFailure)
{
    private HttpRequest? www;
    private BackendRes? beRes;

    public bool waiting { get; private set; }

    public void Send(string op, string? dt, BackendRes cbfn)
    {
        beRes = cbfn;
        waiting = true;
        var url = GAEBackendInfo.QM_BACKEND;
        if (url == null)
        {
            www = null;
            return;
        }

        var fields = new List<KeyValuePair<string, string>> { new("op", op) };
        if (dt != null)
            fields.Add(new("dt", dt));
        www = Http.Default.PostForm(url, fields, GAEBackendInfo.TIMEOUT);
    }

    public void Update()
    {
        if (!waiting)
            return;
        if (www == null)
        {
            Finish(false, "No cloud host is set, or it is not https.");
            return;
        }

        if (!www.IsDone)
            return;
        var reply = www.Text;
        if (www.Error != null)
        {
            Finish(false, transportFailure.Length == 0 ? www.Error : transportFailure);
            return;
        }

        if (Between(reply, okBegin, okEnd) is { } payload)
            Finish(true, payload == "null" ? "" : payload);
        else if (Between(reply, GAEBackendInfo.RESERR_BEGIN, GAEBackendInfo.RESERR_END) is { } error)
            Finish(false, error);
        else
            Finish(false, $"Error parsing the response from server. Response: {reply} Error: {www.Error ?? ""}");
    }

    private void Finish(bool res, string? str)
    {
        waiting = false;
        www = null;
        var cb = beRes;
        beRes = null;
        cb?.Invoke(res, str);
    }

    // The text after the first opening marker up to the first closing one; with no closing marker wanted, any
    // reply holding the opening one succeeds with no payload.
    private static string? Between(string reply, string begin, string? end)
    {
        var at = reply.IndexOf(begin, StringComparison.Ordinal);
        if (at < 0)
            return null;
        if (end == null)
            return "";
        var from = at + begin.Length;
        var to = reply.IndexOf(end, from, StringComparison.Ordinal);
        return to < 0 ? null : reply[from..to];
    }
}
