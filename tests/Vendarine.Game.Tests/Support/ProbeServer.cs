/*
 * Plays a small HTTP server for tests, which set the status and body it replies with and read back
 * the last request. The constructor starts the listener and then the accept loop, which hands each
 * client to its own Answer task without waiting for it. These tasks share the properties with the
 * test, so an answer has to be set up before the request that should get it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vendarine.Game.Tests;

/// <summary>An HTTP server on loopback. While it is down it hangs up without an answer, and so keeps its port.</summary>
internal sealed class ProbeServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public ProbeServer()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint knows only once the
        // listener has started.
        m_Listener.Start();
        Url = $"http://{m_Listener.LocalEndpoint}/cdn-cgi/trace";
        Task.Run(Serve);
    }

    public string Url { get; }

    public bool IsUp { get; set; } = true;

    public string Status { get; set; } = "200 OK";

    public string Body { get; set; } = "";

    public string? LastRequest { get; private set; }

    public string? LastBody { get; private set; }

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
        char[] content = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                content = new char[int.Parse(length)];
        }
        if (content.Length > 0)
            await reader.ReadBlockAsync(content);
        // Recorded before the reply and even while the server is down, so a client that has its
        // answer finds its own request here.
        LastRequest = request;
        LastBody = new string(content);
        string answer = $"HTTP/1.1 {Status}\r\nConnection: close\r\nContent-Length: {Body.Length}\r\n\r\n{Body}";
        if (IsUp)
            client.Client.Send(Encoding.ASCII.GetBytes(answer));
    }
}
