using System.Net;
using System.Net.Sockets;

namespace Vendarine.Game.Tests;

/// <summary>An HTTP server on loopback. While it is down it hangs up without an answer, and so keeps its port.</summary>
internal sealed class ProbeServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public ProbeServer()
    {
        m_Listener.Start();
        Url = $"http://{m_Listener.LocalEndpoint}/cdn-cgi/trace";
        Task.Run(Serve);
    }

    public string Url { get; }

    public bool IsUp { get; set; } = true;

    public string? LastRequest { get; private set; }

    public void Dispose() => m_Listener.Dispose();

    // Ends with the failure of the accept that the disposal breaks off.
    private async Task Serve()
    {
        while (true)
            _ = Answer(await m_Listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        string? request = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 })
            LastRequest = request;
        if (IsUp)
            client.Client.Send("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"u8);
    }
}
