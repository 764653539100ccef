namespace Quellory.Platform.Tests;

public sealed class NotificationTests : INotifier
{
    private readonly List<string> m_Shown = [];

    bool INotifier.TryShow(string title, string body)
    {
        m_Shown.Add(title);
        return true;
    }

    [Theory]
    [InlineData(false, "sooner", "later")]
    [InlineData(true)]
    public void WhatIsDueIsShownOnceAndInOrderWithoutAFrame(bool isRefused, params string[] expected)
    {
        using var machine = new TestMachine();
        var service = new LocalNotificationService(new() { Fails = isRefused }, machine.Device, this);
        machine.Frame(service.RequestPermission);
        machine.Frame();
        service.RegisterChannel(new NotificationChannel("news", "News", "") { Importance = 3 });
        NotificationRecord In(int hours, string title) =>
            new() { Title = title, FireTime = machine.Device.LocalNow.AddHours(hours) };
        service.Post(In(1, "replaced"), "news", id: 1);
        service.Post(In(2, "later"), "news", id: 1);
        service.Post(In(1, "sooner"), "news");
        service.Post(In(3, "not yet"), "news");

        machine.Device.Advance(TimeSpan.FromHours(2));
        service.DeliverDue();
        service.DeliverDue();

        Assert.Equal(expected, m_Shown);
    }

    [Fact]
    public void TextsReachTheDesktopAsPlainArguments()
    {
        const string Title = "--help\"; $(reboot)";
        var linux = new DesktopNotifier("Game").LinuxCommand(Title, @"<b>R&D\n");
        var mac = DesktopNotifier.MacCommand(Title, "`id`");

        Assert.Equal(["--", Title, @"&lt;b>R&amp;D\\n"], linux.ArgumentList.TakeLast(3));
        Assert.Equal(["--", Title, "`id`"], mac.ArgumentList.TakeLast(3));
        Assert.False(linux.UseShellExecute || mac.UseShellExecute);
    }
}
