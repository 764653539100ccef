namespace Quellory.UI;

/// <summary>The mail to the support, prepared for the player's mail application. It is in English whatever the game's language.</summary>
internal static class SupportMail
{
    private const string SUBJECT = "Vendarine / Support Request";

    public static string Link(string address, IDevice device) =>
        $"mailto:{address}?subject={Uri.EscapeDataString(SUBJECT)}&body={Uri.EscapeDataString(Body(device))}";

    private static string Body(IDevice device) => $"""
        Let us know how we can help you.

        TYPE MESSAGE HERE

        You can also add attachments to your message, such as screenshots.

        Please do not change the information below.
        ------------------------------------
        Device Type: {device.Model}
        Device OS: {device.OperatingSystem}
        Build: {device.AppVersion}
        ------------------------------------

        """.ReplaceLineEndings("\n");
}
