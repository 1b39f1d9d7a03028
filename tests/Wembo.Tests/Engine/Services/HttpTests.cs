using System.Net.Sockets;
using Wembo.Engine.Services;

namespace Wembo.Tests.Engine.Services;

/// <summary>Web requests against a server on this machine, answered only through the main-thread pump.</summary>
[Collection(MainThreadCollection.Name)]
public sealed class HttpTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    [Fact]
    public async Task A_request_is_answered_only_in_a_later_pump()
    {
        using var server = new LoopbackServer(LoopbackServer.Answer.Ok);
        using var http = new Http();
        MainThread.Pump();

        var request = http.PostForm(server.Url, [new("name", "Bo & Co"), new("score", "12")]);
        await server.Answered.Task.WaitAsync(Patience);
        Thread.Sleep(200);
        Assert.False(request.IsDone);

        PumpUntilDone(request);
        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("hello", request.Text);
        var sent = await server.Request.Task;
        Assert.StartsWith("POST /scores HTTP/1.1", sent);
        Assert.EndsWith("name=Bo+%26+Co&score=12", sent);
        Assert.Equal(1, server.Connections);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/scores")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("javascript:alert(1)")]
    public void Without_a_web_url_a_request_fails_in_the_next_pump_without_a_socket(string url)
    {
        var connects = 0;
        var handler = new SocketsHttpHandler
        {
            ConnectCallback = (_, _) =>
            {
                Interlocked.Increment(ref connects);
                throw new InvalidOperationException("no socket may be opened");
            },
        };
        using var http = new Http(handler);
        MainThread.Pump();

        var request = http.Get(url);
        Assert.False(request.IsDone);
        MainThread.Pump();
        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(request.Bytes);
        Assert.Equal(0, connects);
    }

    [Theory]
    [InlineData(LoopbackServer.Answer.ServerError, 500, "HTTP 500")]
    [InlineData(LoopbackServer.Answer.Garbage, 0, "failed")]
    [InlineData(LoopbackServer.Answer.Oversized, 200, "larger than 4 MiB")]
    [InlineData(LoopbackServer.Answer.Silent, 0, "No answer from 127.0.0.1 within 0.5 s")]
    public void A_bad_answer_fails_the_request_once_with_a_reason(LoopbackServer.Answer answer, int status, string reason)
    {
        using var server = new LoopbackServer(answer);
        using var http = new Http();
        var request = http.Get(server.Url, timeoutSeconds: 0.5);

        PumpUntilDone(request);
        Assert.Equal(status, request.StatusCode);
        var error = request.Error ?? "";
        Assert.Contains(reason, error);
        Assert.DoesNotContain('\n', error);
        Assert.True(request.Bytes.Length <= Http.MaxBodyBytes);
        Assert.Equal(1, server.Connections);
    }

    /// <summary>Whether the answer is in by the first pump after the request: with answers in the next tick it is,
    /// whether the server was quick or still had it when the pump began; without, a late answer misses that tick.</summary>
    [Theory]
    [InlineData(true, LoopbackServer.Answer.Ok, true)]
    [InlineData(true, LoopbackServer.Answer.Held, true)]
    [InlineData(false, LoopbackServer.Answer.Held, false)]
    public async Task With_answers_in_the_next_tick_a_request_lands_in_the_first_pump_however_late_it_comes(
        bool nextTick, LoopbackServer.Answer answer, bool doneAfterOnePump)
    {
        using var server = new LoopbackServer(answer);
        using var http = new Http();
        MainThread.AnswerInNextTick = nextTick;
        try
        {
            var request = http.Get(server.Url);
            await server.Request.Task.WaitAsync(Patience);
            var before = MainThread.PumpCount;
            // The pump runs beside this thread, so the server can be let go once the pump has begun: a pump that
            // waits for answers is still in it, one that does not may already be over, and is let finish first.
            var pump = Task.Run(MainThread.Pump);
            while (MainThread.PumpCount == before)
                Thread.Yield();
            if (!nextTick)
                await pump.WaitAsync(Patience);
            server.Release();
            await pump.WaitAsync(Patience);
            Assert.Equal(doneAfterOnePump, request.IsDone);

            PumpUntilDone(request);
            Assert.Equal("hello", request.Text);
        }
        finally
        {
            MainThread.AnswerInNextTick = false;
        }
    }

    private static void PumpUntilDone(HttpRequest request)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!request.IsDone)
        {
            Assert.True(DateTime.UtcNow < deadline, "the request never finished");
            Thread.Sleep(5);
            MainThread.Pump();
        }
    }
}
