/*
 * Drives the HTTP service of a test machine's host against a TCP listener on the loopback address.
 * A test sends a request, may play the server by hand on its own thread, then runs frames until
 * the call carries its response. Exchange covers requests that get an answer, while Send and Await
 * are used directly where none comes. The listener and the machine live as long as the test
 * object, which disposes of both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quellory.Platform.Tests;

public sealed class WebHttpClientTests : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    private readonly TestMachine m_Machine = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address can be put together only after
    /// Start, when LocalEndpoint holds the real one.
    /// </summary>
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    private readonly string m_Url;

    public WebHttpClientTests()
    {
        m_Server.Start();
        m_Url = $"http://{m_Server.LocalEndpoint}/secret";
    }

    public void Dispose()
    {
        m_Server.Dispose();
        m_Machine.Dispose();
    }

    [Fact]
    public void SendsEachKindOfRequest()
    {
        var form = new Dictionary<string, string> { ["text"] = "a b&c" };

        var (get, got) = Exchange(HttpRequest.Get(m_Url), "200 OK", "hello");
        var (head, headed) = Exchange(HttpRequest.Head(m_Url, s_Patience), "204 No Content", "");
        var (post, posted) = Exchange(HttpRequest.Post(m_Url, form), "404 Not Found", "gone");

        Assert.Equal(["GET /secret HTTP/1.1 ", "HEAD /secret HTTP/1.1 ", "POST /secret HTTP/1.1 text=a+b%26c"], [get, head, post]);
        Assert.True(got is { IsSuccess: true, Body: "hello" });
        Assert.True(headed.IsSuccess);
        Assert.True(posted is { Error: "HTTP 404 NotFound", IsNetworkError: false, Body: "gone" });
    }

    [Fact]
    public void EveryFailureIsAResponseThatKeepsTheAddressToItself()
    {
        // The listener still runs but nobody accepts or answers, so only the 50 ms limit can end
        // this call. Stopping the listener afterwards turns the same address into one that refuses
        // connections.
        var silent = Await(Send(HttpRequest.Head(m_Url, TimeSpan.FromMilliseconds(50))));
        m_Server.Stop();
        var refused = Await(Send(HttpRequest.Get(m_Url)));
        var malformed = Await(Send(HttpRequest.Get("secret")));

        HttpResponse[] responses = [silent, refused, malformed];
        Assert.Equal(["Request timeout", "Cannot connect to the host", "Malformed address"], responses.Select(each => each.Error));
        Assert.All(responses, response => Assert.True(response.IsNetworkError));
    }

    private HttpCall Send(HttpRequest request) => m_Machine.Run.Host.Http.Send(request);

    private HttpResponse Await(HttpCall call)
    {
        // In Exchange the answer is already sent when this is checked, so a response must not
        // appear before a frame has run.
        Assert.Null(call.Response);
        SpinWait.SpinUntil(
            () =>
            {
                m_Machine.Frame();
                return call.Response is not null;
            },
            s_Patience);
        return Assert.IsType<HttpResponse>(call.Response);
    }

    /// <summary>Plays the server for one request, of which it gives the first line and the body.</summary>
    private (string Received, HttpResponse Response) Exchange(HttpRequest request, string status, string body)
    {
        var call = Send(request);
        // Waits for a pending connection with a limit, because AcceptTcpClient would block forever
        // if the request never arrived.
        Assert.True(m_Server.Server.Poll(s_Patience, SelectMode.SelectRead));
        using var client = m_Server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? firstLine = reader.ReadLine();
        char[] content = [];
        // The empty line after the headers ends the loop, as does a closed connection. Without a
        // Content-Length the content stays empty, which is why the expected GET and HEAD texts end
        // in a space.
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                content = new char[int.Parse(length)];
        }
        reader.ReadBlock(content);
        // Content-Length counts bytes but body.Length counts characters, so bodies have to be
        // ASCII.
        string answer = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        client.Client.Send(Encoding.ASCII.GetBytes(answer));
        return ($"{firstLine} {new string(content)}", Await(call));
    }
}
