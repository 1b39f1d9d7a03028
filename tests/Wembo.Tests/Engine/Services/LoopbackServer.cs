using System.Net;
using System.Net.Sockets;
using System.Text;
using Wembo.Playtest;

namespace Wembo.Tests.Engine.Services;

/// <summary>A one-shot web server on 127.0.0.1 that answers its first request in a chosen way.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>How the first request is answered; <see cref="Answer.Held"/> is <see cref="Answer.Ok"/> once
    /// <see cref="Release"/> is called.</summary>
    public enum Answer { Ok, ServerError, Garbage, Oversized, Silent, Held }

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int connections;

    public LoopbackServer(Answer answer)
    {
        listener.Start();
        serving = Serve(answer);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/scores";

    public int Connections => Volatile.Read(ref connections);

    /// <summary>The first request's head and body, once it has been read.</summary>
    public TaskCompletionSource<string> Request { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Completes once the answer has been written.</summary>
    public TaskCompletionSource Answered { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Lets a held answer go.</summary>
    public void Release() => released.TrySetResult();

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }

    private async Task Serve(Answer answer)
    {
        var held = new List<TcpClient>();
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                held.Add(client);
                if (Interlocked.Increment(ref connections) == 1)
                    _ = AnswerOnce(client.GetStream(), answer);
            }
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
        }
        finally
        {
            foreach (var client in held)
                client.Dispose();
        }
    }

    private async Task AnswerOnce(NetworkStream stream, Answer answer)
    {
        Request.TrySetResult(await LoopbackHttp.ReadRequest(stream, stop.Token));
        if (answer == Answer.Held)
            await released.Task.WaitAsync(stop.Token);
        var reply = answer switch
        {
            Answer.Ok or Answer.Held => Head("200 OK", 5) + "hello",
            Answer.ServerError => Head("500 Internal Server Error", 4) + "oops",
            Answer.Garbage => "\u0001\u0002 this is not HTTP at all\r\n\r\n",
            Answer.Oversized => "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n",
            _ => null,
        };
        if (reply != null)
            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop.Token);
        if (answer == Answer.Oversized)
        {
            // No length given: the client must count for itself and stop past its cap.
            var chunk = new byte[64 * 1024];
            try
            {
                for (var sent = 0; sent < 8 * 1024 * 1024 && !stop.IsCancellationRequested; sent += chunk.Length)
                    await stream.WriteAsync(chunk, stop.Token);
            }
            catch (Exception)
            {
                // The client hung up once it had enough, as it should.
            }
        }

        if (answer is Answer.Garbage or Answer.Oversized)
            stream.Close();
        Answered.TrySetResult();
    }

    private static string Head(string status, int length) =>
        $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nContent-Type: text/plain\r\nConnection: close\r\n\r\n";
}
