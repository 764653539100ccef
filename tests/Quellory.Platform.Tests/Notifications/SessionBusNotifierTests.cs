namespace Quellory.Platform.Tests;

public sealed class SessionBusNotifierTests
{
    private const string Icon = "large";

    private static readonly Sprite s_Art = new(
        "square", () => """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><path d="M0 0h8v8z"/></svg>""");

    /// <summary>
    /// Only "the bus goes away" starts with a working service. "no service" has a bus on which
    /// nothing offers notifications.
    /// </summary>
    public static TheoryData<string> Outages =>
        ["no bus", "a bus that nobody listens on", "no service", "the bus goes away"];

    [NeedsSessionBusFact]
    public void ADueReminderIsShownOnTheDesktopAndWithdrawnWhenThePlayerReturnsOrTheGameCloses()
    {
        using var bus = new PrivateSessionBus();
        using var desktop = StandInNotificationService.Start(bus.Address);
        using var machine = new TestMachine();
        using var notifier = Notifier(machine, bus.Address);
        var service = Service(machine, notifier);

        service.Post(Due(machine, "The cash is piling up"), "news", id: 7);
        service.Post(Due(machine, "A whole day of business!"), "news");
        service.DeliverDue();
        // Id 7 is still on show, so this call must name the desktop's number for it, 1, as the one
        // to replace. The other calls pass 0, which replaces nothing.
        service.Post(Due(machine, "The cash is still piling up"), "news", id: 7);
        service.DeliverDue();
        service.DismissAll();
        service.Post(Due(machine, "Your chair is still warm, boss"), "news");
        service.DeliverDue();
        // What was delivered may still be on its way, so the desktop's records are compared only
        // after Finish reports success.
        Assert.True(notifier.Finish(TimeSpan.FromSeconds(30)));

        Assert.Equal(
            [
                ("Game", 0u, "The cash is piling up"),
                ("Game", 0u, "A whole day of business!"),
                ("Game", 1u, "The cash is still piling up"),
                ("Game", 0u, "Your chair is still warm, boss"),
            ],
            desktop.Notified.Select(call => (call.AppName, call.ReplacesId, call.Title)));
        string iconFile = machine.Folder.PathOf($"notification-{Icon}.png");
        // The ampersand and the opening bracket are escaped, while the closing bracket stays. The
        // \n is a backslash and a letter, as the text is a verbatim string, and must arrive as
        // such.
        Assert.All(desktop.Notified, call => Assert.Equal((iconFile, @"&lt;b>R&amp;D\n"), (call.Icon, call.Body)));
        // A PNG file has these three letters after its first byte, so the drawing was really
        // turned into an image.
        Assert.Equal("PNG"u8, machine.Folder.Read($"notification-{Icon}.png").AsSpan(1, 3));
        // Four calls leave three numbers to close, as the replacement kept number 1. DismissAll
        // accounts for 1 and 2, and the end of the game for 3. Sorting leaves the order of closing
        // open.
        Assert.Equal([1u, 2u, 3u], desktop.Closed.Order());
    }

    [NeedsSessionBusTheory]
    [MemberData(nameof(Outages))]
    public void WithoutTheDesktopsServiceNothingIsShownOneWarningIsLoggedAndTheGamePlaysOn(string outage)
    {
        using var bus = new PrivateSessionBus();
        using var desktop = outage is "the bus goes away" ? StandInNotificationService.Start(bus.Address) : null;
        using var machine = new TestMachine();
        // The second outage needs the word "socket" in the bus address, as Replace would otherwise
        // return the working address unchanged.
        string? address = outage switch
        {
            "no bus" => null,
            "a bus that nobody listens on" => bus.Address.Replace("socket", "elsewhere"),
            _ => bus.Address,
        };
        using var notifier = Notifier(machine, address);
        var service = Service(machine, notifier);

        service.Post(Due(machine, "Before"), "news");
        service.DeliverDue();
        if (desktop is not null)
        {
            // "Before" has to reach the desktop before the bus stops, or the list expected at the
            // end would depend on timing.
            Assert.True(SpinWait.SpinUntil(() => desktop.Notified.Count == 1, TimeSpan.FromSeconds(20)));
            bus.Stop();
        }
        service.Post(Due(machine, "After"), "news");
        service.DeliverDue();
        service.DismissAll();
        service.Post(Due(machine, "Later still"), "news");
        service.DeliverDue();
        Assert.True(notifier.Finish(TimeSpan.FromSeconds(30)));
        machine.Frame();
        machine.Frame();

        // Several posts and a dismissal meet the outage, yet exactly one warning may result.
        var warning = Assert.Single(machine.Log.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains("notification service cannot be reached", warning.Message);
        Assert.Equal(desktop is null ? [] : ["Before"], desktop?.Notified.Select(call => call.Title) ?? []);
    }

    /// <summary>A start that is refused, with no box to say why in, says so in a notification that outlives it.</summary>
    [NeedsSessionBusFact]
    public void ARefusalIsToldWhereThereIsAServiceAndLeftOnTheDesktop()
    {
        using var bus = new PrivateSessionBus();
        using var desktop = StandInNotificationService.Start(bus.Address);
        var longest = TimeSpan.FromSeconds(20);

        // The result says whether the message was delivered: true with a service, false without an
        // address or where nobody listens.
        Assert.True(SessionBusNotifier.TryTell("Game", bus.Address, "Game cannot start", "A <b> & more", longest));
        Assert.False(SessionBusNotifier.TryTell("Game", null, "Game cannot start", "No bus", longest));
        Assert.False(SessionBusNotifier.TryTell("Game", bus.Address.Replace("socket", "elsewhere"), "Game cannot start", "", longest));

        var told = Assert.Single(desktop.Notified);
        Assert.Equal(("Game", "Game cannot start", "A &lt;b> &amp; more"), (told.AppName, told.Title, told.Body));
        // An entry here would mean that the message was taken down again before the player could
        // read it.
        Assert.Empty(desktop.Closed);
    }

    private static SessionBusNotifier Notifier(TestMachine machine, string? address)
    {
        machine.Frame();
        // The lookup knows a drawing for the large icon only, and gives null for other names.
        return new SessionBusNotifier("Game", address, machine.Folder, name => name == Icon ? s_Art : null);
    }

    private static LocalNotificationService Service(TestMachine machine, SessionBusNotifier notifier)
    {
        var service = new LocalNotificationService(new(), machine.Device, notifier);
        service.RegisterChannel(new NotificationChannel("news", "News", "") { Importance = 3 });
        return service;
    }

    /// <summary>
    /// Due from the moment it is made, so DeliverDue takes it without the clock being moved.
    /// </summary>
    private static NotificationRecord Due(TestMachine machine, string title) => new()
    {
        Title = title,
        Text = @"<b>R&D\n",
        LargeIcon = Icon,
        SmallIcon = "small",
        FireTime = machine.Device.UtcNow,
    };
}
