/*
 * Tests the delivery of local notifications with the test class itself as the notifier, which
 * records what it is told to show. It also checks the command that would show a notification on a
 * Mac, without running it.
 */
namespace Quellory.Platform.Tests;

public sealed class NotificationTests : INotifier
{
    private readonly List<string> m_Shown = [];

    bool INotifier.TryShow(int id, string title, string body, string? icon)
    {
        m_Shown.Add($"{title} {icon}");
        return true;
    }

    void INotifier.Withdraw(int id) { }

    [Theory]
    [InlineData(false, "sooner small", "later large")]
    [InlineData(true)]
    public void WhatIsDueIsShownOnceAndInOrderWithoutAFrame(bool isRefused, params string[] expected)
    {
        using var machine = new TestMachine();
        var service = new LocalNotificationService(new() { Fails = isRefused }, machine.Device, this);
        machine.Frame(service.RequestPermission);
        machine.Frame();
        service.RegisterChannel(new NotificationChannel("news", "News", "") { Importance = 3 });
        NotificationRecord In(int hours, string title) =>
            new() { Title = title, SmallIcon = "small", FireTime = machine.Device.UtcNow.AddHours(hours) };
        service.Post(In(1, "replaced"), "news", id: 1);
        // The same id replaces the earlier post, so "replaced" must not turn up. The large icon is
        // preferred to the small one.
        service.Post(In(2, "later") with { LargeIcon = "large" }, "news", id: 1);
        service.Post(In(1, "sooner"), "news");
        service.Post(In(3, "not yet"), "news");

        // After two hours "sooner" is an hour late, "later" is due at this very moment and counts,
        // and "not yet" has an hour to go. The second delivery must show nothing again.
        machine.Device.Advance(TimeSpan.FromHours(2));
        service.DeliverDue();
        service.DeliverDue();

        Assert.Equal(expected, m_Shown);
    }

    [Fact]
    public void TextsReachTheDesktopAsPlainArguments()
    {
        const string Title = "--help\"; $(reboot)";
        var mac = MacNotifier.Command(Title, "`id`");

        // The "--" keeps a title that begins with dashes from being read as an option, and each
        // text stays one argument, quotes and all.
        Assert.Equal(["--", Title, "`id`"], mac.ArgumentList.TakeLast(3));
        Assert.False(mac.UseShellExecute);
    }
}
