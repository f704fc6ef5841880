/*
 * Answers HTTP requests from a table of canned replies, so that tests can run a client against a
 * real socket. The constructor starts listening and leaves an accept loop running; each connection
 * gets a task of its own, which reads one request, records it, sends one reply and closes. Tests
 * fill Replies and inspect Requests while those tasks run, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Haversack.Testing;

/// <summary>A small HTTP server on this machine that can also misbehave. A path without a reply answers 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        // The chosen port is known only once the listener has started.
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    /// <summary>By path, such as "/catalogue.json".</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private static Request Read(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body comes through unchanged.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = reader.ReadLine()?.Split(' ') ?? throw new EndOfStreamException();
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        // ReadBlock keeps reading until the announced length has arrived, where Read could stop at
        // the first packet.
        reader.ReadBlock(body);
        return new Request(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    private async Task Accept()
    {
        // Ends with the exception that disposing the listener causes.
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = Read(stream);
        // Queued before anything is sent, so a test that has its answer also finds the request
        // here.
        Requests.Enqueue(request);
        var reply = Replies.GetValueOrDefault(request.Path) ?? new Reply([], 404);
        var half = reply.Body.Length / 2;
        // The head promises the full length even if the second half is dropped, which lets the
        // client notice the cut. A body of 5 bytes is sent as 2 and then 3.
        var head = $"HTTP/1.1 {reply.Status} -\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        stream.Write(reply.Body.AsSpan(..half));
        await reply.HalfwayPause;
        if (!reply.DropsHalfway)
        {
            stream.Write(reply.Body.AsSpan(half..));
        }
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public bool DropsHalfway { get; init; }

        /// <summary>
        /// A task that is still unfinished holds the reply after its first half until the test
        /// completes it.
        /// </summary>
        public Task HalfwayPause { get; init; } = Task.CompletedTask;
    }
}
