namespace Quellory;

/// <summary>Posts texts to the support's chat, through the bot interface of a messaging service.</summary>
public sealed class Telegram : SingletonBehaviour<Telegram>
{
    /// <summary>Holds the token, so it must never be logged. Empty while the sender is not set up.</summary>
    public static string API_URL => Account.IsComplete ? $"{Scheme}://{Account.Host}/bot{TOKEN}/" : "";

    private static MessagingSettings Account => Host.Current.Settings.Messaging;

    private static string TOKEN => Account.Token;

    private static string CHAT_ID => Account.Chat;

    // Only a server on this very machine is sent the token in the clear.
    private static string Scheme => Account.Host.Split(':')[0] is "localhost" or "127.0.0.1" ? "http" : "https";

    /// <summary>Does not wait for the answer: a message that fails is lost. Nothing is sent while the sender is not set up.</summary>
    public static void SendTextMessage(string text)
    {
        if (!Account.IsComplete)
            return;
        var form = new Dictionary<string, string> { ["chat_id"] = CHAT_ID, ["text"] = text };
        Host.Current.Http.Send(HttpRequest.Post(API_URL + "sendMessage?", form));
    }

    /// <summary>Sends a request and logs how it ended.</summary>
    public static IEnumerator<Wait> SendRequestRoutine(HttpRequest request)
    {
        using var call = Host.Current.Http.Send(request);
        yield return call.Finished;

        if (call.Response!.Error is { } error)
            Log.Error(error);
        else
            Log.Info($"Success!\n{WithoutSecret(call.Response.Body)}");
    }

    // An answer may quote the address. The secret is what follows the token's colon, which may come back escaped.
    private static string WithoutSecret(string text) =>
        TOKEN.Split(':')[^1] is { Length: > 0 } secret ? text.Replace(secret, "***", StringComparison.Ordinal) : text;
}
