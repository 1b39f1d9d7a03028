using System.Text;
using Wembo.Engine.Services;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Online;

/// <summary>
/// One operation of the maker's web services or of the cloud-save service: a form post of "op" and at most one more
/// field, polled once a frame by its owner and answered once through its callback with the text between the
/// command's result tags, the service's error text, or why the reply could not be read. Starting it again abandons
/// the request in flight, whose caller is then never called; the owners rely on that. Time-outs sum the game's scaled
/// frame time, so they only run while the owner polls and stand still while the game stands at time scale 0.
/// </summary>
public sealed class WebCommand
{
    public const string ParseErrorText = "Error parsing the response from server. Response: {0} Error: {1}";
    public const string ShortParseErrorText = "Error parsing the response from server. Response: {0}";
    public const string NotBase64Text = "The result from server is not Base64. Response: {0}";

    private readonly WebService service;
    private readonly string op;
    private readonly string resBegin;
    private readonly string? resEnd;
    private readonly bool decodeBase64;
    private readonly bool readsErrors;
    private readonly string? timeoutLog;
    private readonly string? timeoutText;
    private readonly bool shortParseError;
    private readonly string? transportFailure;
    private readonly bool readsTransportErrors;
    private readonly bool nullIsEmpty;

    private HttpRequest? www;
    private float accumTime;
    private BackendRes? beRes;

    /// <param name="service">Where the form goes and how long it may take.</param>
    /// <param name="op">The operation code, the form's first field.</param>
    /// <param name="resBegin">The tag before a successful result, such as "[res]".</param>
    /// <param name="resEnd">The tag after it; none when a reply holding the opening tag is enough, with no result.</param>
    /// <param name="decodeBase64">Whether the result is Base64 of ASCII text.</param>
    /// <param name="readsErrors">Whether a reply between "[err]" and "[/err]" is the service's own failure text.</param>
    /// <param name="timeoutLog">The line logged when the time runs out, or none.</param>
    /// <param name="timeoutText">What the caller is told when the time runs out.</param>
    /// <param name="shortParseError">Report an unreadable reply without the transport's error.</param>
    /// <param name="transportFailure">What the caller is told when the transport fails; none for the transport's
    /// own text.</param>
    /// <param name="readsTransportErrors">Whether a transport error ends the request; when not, the body is read
    /// all the same.</param>
    /// <param name="nullIsEmpty">Whether the result "null" stands for an empty text.</param>
    public WebCommand(WebService service, string op, string resBegin, string? resEnd, bool decodeBase64 = false,
        bool readsErrors = true, string? timeoutLog = "Timeout", string? timeoutText = null, bool shortParseError = false,
        string? transportFailure = null, bool readsTransportErrors = true, bool nullIsEmpty = false)
    {
        this.service = service;
        this.op = op;
        this.resBegin = resBegin;
        this.resEnd = resEnd;
        this.decodeBase64 = decodeBase64;
        this.readsErrors = readsErrors;
        this.timeoutLog = timeoutLog;
        this.timeoutText = timeoutText;
        this.shortParseError = shortParseError;
        this.transportFailure = transportFailure;
        this.readsTransportErrors = readsTransportErrors;
        this.nullIsEmpty = nullIsEmpty;
    }

    /// <summary>A request was sent and has not answered yet.</summary>
    public bool waiting { get; private set; }

    /// <summary>Sends the form: "op", then <paramref name="field"/> when given. The previous caller, if still waiting,
    /// is forgotten.</summary>
    public void Start(KeyValuePair<string, string>? field, BackendRes cb)
    {
        beRes = cb;
        var fields = new List<KeyValuePair<string, string>>(2) { new("op", op) };
        if (field is { } second)
            fields.Add(second);
        // The service's own deadline is summed frame time; the socket's is a backstop well beyond it.
        www = Http.Default.PostForm(service.Url, fields, service.Timeout * 2);
        waiting = true;
        accumTime = 0f;
    }

    /// <summary>One poll: called by the owner once a frame while it waits.</summary>
    public void Update()
    {
        if (!waiting || www == null)
            return;
        if (!www.IsDone)
        {
            accumTime += Clock.DeltaTime;
            if (accumTime > service.Timeout)
            {
                if (timeoutLog != null)
                    Log.Info(timeoutLog);
                Finish(false, timeoutText);
            }

            return;
        }

        if (www.Error != null && readsTransportErrors)
        {
            Finish(false, transportFailure ?? www.Error);
            return;
        }

        var body = Encoding.ASCII.GetString(www.Bytes);
        var transportError = www.Error ?? "";
        if (Result(body) is { } result)
        {
            if (!decodeBase64)
            {
                Finish(true, nullIsEmpty && result == "null" ? "" : result);
                return;
            }

            try
            {
                Finish(true, Encoding.ASCII.GetString(Convert.FromBase64String(result)));
            }
            catch (FormatException)
            {
                Finish(false, string.Format(System.Globalization.CultureInfo.InvariantCulture, NotBase64Text, body));
            }

            return;
        }

        if (readsErrors && Between(body, MirethornInfo.RESERR_BEGIN, MirethornInfo.RESERR_END) is { } error)
        {
            Finish(false, error);
            return;
        }

        var inv = System.Globalization.CultureInfo.InvariantCulture;
        Finish(false, shortParseError ? string.Format(inv, ShortParseErrorText, body) : string.Format(inv, ParseErrorText, body, transportError));
    }

    // A command without a closing tag succeeds, with no result, on any reply that holds its opening tag.
    private string? Result(string body) =>
        resEnd != null ? Between(body, resBegin, resEnd) : body.Contains(resBegin, StringComparison.Ordinal) ? "" : null;

    /// <summary>The text strictly between the first opening tag and the first closing tag; none when either is missing
    /// or the closing tag comes first, which counts as no result at all.</summary>
    public static string? Between(string body, string begin, string end)
    {
        var at = body.IndexOf(begin, StringComparison.Ordinal);
        if (at < 0)
            return null;
        var from = at + begin.Length;
        var to = body.IndexOf(end, StringComparison.Ordinal);
        return to < from ? null : body[from..to];
    }

    private void Finish(bool res, string? str)
    {
        waiting = false;
        www = null;
        var cb = beRes;
        beRes = null;
        cb?.Invoke(res, str);
    }
}
