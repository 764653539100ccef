/*
 * Checks how a chat message leaves the game: the form and address it is posted to, the settings
 * without which nothing goes out, and what is logged when a request ends. Two tests point the game
 * at a ProbeServer and poll with a 30-second limit, because the answer arrives on its own time.
 * The third replaces the network with a Recorder, so that addresses can be compared without a
 * connection.
 */
namespace Vendarine.Game.Tests;

public sealed class MessageSenderTests : IDisposable
{
    /// <summary>
    /// Kept apart from the token so that a log can be searched for this half alone; the digits
    /// before the colon may be logged.
    /// </summary>
    private const string Secret = "not-a-real-secret";
    private const string Token = "1234567890:" + Secret;

    private readonly ProbeServer m_Server = new();

    public void Dispose() => m_Server.Dispose();

    /// <summary>
    /// Authority keeps the host and port but drops the scheme, so the sender has to supply that
    /// itself.
    /// </summary>
    private MessagingSettings Account => new() { Host = new Uri(m_Server.Url).Authority, Token = Token, Chat = "42" };

    [Fact]
    public void AMessageIsPostedAsAFormToTheBotsAddress()
    {
        using var game = ServiceBench.Start(new() { Settings = new() { Messaging = Account } });

        Telegram.SendTextMessage("Olá & bye");

        Assert.True(SpinWait.SpinUntil(() => m_Server.LastBody is not null, TimeSpan.FromSeconds(30)));
        Assert.Equal($"POST /bot{Token}/sendMessage? HTTP/1.1", m_Server.LastRequest);
        // In form encoding á becomes its two UTF-8 bytes, C3 and A1, and a space becomes a plus.
        // The & must turn into %26, or it would start a new field.
        Assert.Equal("chat_id=42&text=Ol%C3%A1+%26+bye", m_Server.LastBody);
    }

    /// <summary>
    /// Rows without an address leave urls empty and so expect no request: one blank setting is
    /// enough to stop the message.
    /// </summary>
    [Theory]
    [InlineData("bots.example", Token, "42", $"https://bots.example/bot{Token}/sendMessage?")]
    [InlineData("", Token, "42")]
    [InlineData("bots.example", "", "42")]
    [InlineData("bots.example", Token, "")]
    public void AnotherMachineIsSentToOverHttpsAndOnlyWithEverySetting(string host, string token, string chat, params string[] urls)
    {
        var network = new Recorder();
        var account = new MessagingSettings { Host = host, Token = token, Chat = chat };
        using var game = ServiceBench.Start(new() { Settings = new() { Messaging = account }, Http = network });

        Telegram.SendTextMessage("Hello");

        // There is no wait before this, so the request must reach the client before
        // SendTextMessage returns.
        Assert.Equal(urls, network.Urls);
    }

    [Theory]
    [InlineData(true, "200 OK", "Success!" + Log.LineFeed + "You called /bot1234567890:***/")]
    [InlineData(true, "401 Unauthorized", "HTTP 401 Unauthorized")]
    [InlineData(false, "200 OK", "Request failed")]
    public void TheRoutineLogsHowARequestEndedAndNeverTheToken(bool isUp, string status, string logged)
    {
        (m_Server.IsUp, m_Server.Status, m_Server.Body) = (isUp, status, $"You called /bot{Token}/");
        using var game = ServiceBench.Start(new() { Settings = new() { Messaging = Account } });

        game.Find<FirebaseManager>().StartRoutine(Telegram.SendRequestRoutine(HttpRequest.Get(Telegram.API_URL)));

        // The routine advances with the game's frames, so the polling condition has to step the
        // game itself.
        Assert.True(SpinWait.SpinUntil(() => game.Step().HasLogged(logged), TimeSpan.FromSeconds(30)));
        Assert.False(game.HasLogged(Secret));
        Assert.DoesNotContain(Secret, game.Host.Settings.ToString());
    }

    private sealed class Recorder : IHttpClient
    {
        public List<string> Urls { get; } = [];

        public HttpCall Send(HttpRequest request)
        {
            Urls.Add(request.Url);
            return new HttpCall();
        }
    }
}
