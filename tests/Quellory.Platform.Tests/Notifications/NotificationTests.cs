namespace Quellory.Platform.Tests;

public sealed class NotificationTests : INotifier
{
    private readonly List<string> m_Shown = [];

    bool INotifier.TryShow(string title, string body, string? icon)
    {
        m_Shown.Add($"{title} {icon}");
        return true;
    }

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
            new() { Title = title, SmallIcon = "small", FireTime = machine.Device.LocalNow.AddHours(hours) };
        service.Post(In(1, "replaced"), "news", id: 1);
        service.Post(In(2, "later") with { LargeIcon = "large" }, "news", id: 1);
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
        using var machine = new TestMachine();
        var linux = new DesktopNotifier("Game", machine.Folder, _ => null).LinuxCommand(Title, @"<b>R&D\n", "unknown");
        var mac = DesktopNotifier.MacCommand(Title, "`id`");

        Assert.Equal(["--app-name=Game", "--", Title, @"&lt;b>R&amp;D\\n"], linux.ArgumentList);
        Assert.Equal(["--", Title, "`id`"], mac.ArgumentList.TakeLast(3));
        Assert.False(linux.UseShellExecute || mac.UseShellExecute);
    }

    [Fact]
    public void AnIconReachesTheDesktopAsAPictureInTheDataFolder()
    {
        using var machine = new TestMachine();
        var art = new Sprite(
            "square", () => """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z"/></svg>""");

        var command = new DesktopNotifier("Game", machine.Folder, _ => art).LinuxCommand("Title", "Body", "large");

        Assert.Equal($"--icon={machine.Folder.PathOf("notification-large.png")}", command.ArgumentList[1]);
        Assert.Equal("PNG"u8, machine.Folder.Read("notification-large.png").AsSpan(1, 3));
    }
}
