using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvan.Tests.Support;

/// <summary>A real HTTP server on this machine. A path with no page is answered with 404.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte[]> pages = [];

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Listen);
    }

    /// <summary>Puts a page up, and gives its address.</summary>
    public string Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public string Serve(string path, byte[] body)
    {
        pages["/" + path] = body;
        return AddressOf(path);
    }

    public string AddressOf(string path) => $"http://{listener.LocalEndpoint}/{path}";

    public void Dispose() => listener.Dispose();

    async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = new StreamReader(stream);
            string path = (await request.ReadLineAsync())!.Split(' ', '?')[1];
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            var (status, body) = pages.TryGetValue(path, out byte[]? page) ? ("200 OK", page) : ("404 Not Found", []);
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(body);
        }
    }
}

static class NetworkSteps
{
    /// <summary>The network runs on real time, so this leaves it a moment between frames.</summary>
    public static HeadlessGame WaitForNetwork(this HeadlessGame game, Func<bool> condition) => game.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return condition();
    }, seconds: 60, "the network");
}
