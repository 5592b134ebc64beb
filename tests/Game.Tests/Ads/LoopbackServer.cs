using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SizzleStreet.Game.Tests.Ads;

/// <summary>A real HTTP server on the loopback address, whose answer a test can change as it goes.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _requests;

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/secret-path";
        _ = Task.Run(AcceptAsync);
    }

    public string Address { get; }

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    /// <summary>Takes requests in and never answers them.</summary>
    public bool Stalls { get; set; }

    public int Requests => _requests;

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = AnswerAsync(await _listener.AcceptSocketAsync());
        }
    }

    private async Task AnswerAsync(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        using var request = new StreamReader(stream);
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
            // The request's headers say nothing that matters here.
        }

        Interlocked.Increment(ref _requests);
        if (Stalls)
        {
            await request.ReadToEndAsync();
            return;
        }

        var head = $"HTTP/1.1 {Status} -\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + Body));
    }
}
