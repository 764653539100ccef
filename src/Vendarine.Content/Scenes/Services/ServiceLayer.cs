namespace Vendarine.Content;

/// <summary>What the outside services show above the game. It runs on while an ad pauses the game, in real time.</summary>
public sealed class ServiceLayer : Component
{
    private ServiceLayer() { }

    public static Node Build() => new("Service views")
    {
        new Canvas { Order = LayerOrder.Services, RunsWhilePaused = true },
        new ServiceLayer(),
    };

    // Later views lie above earlier ones.
    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        var views = Host.Current.Views;
        views.Banner = Attach(new BannerAdView());
        views.Rectangle = Attach(new RectangleAdView());
        views.AdDebugger = Attach(new AdDebuggerView());
        views.ConsentForm = Attach(new ConsentFormView());
        views.PurchaseSheet = Attach(new PurchaseSheetView());
        views.FullScreenAd = Attach(new FullScreenAdView());
    }

    private T Attach<T>(T view) where T : Node
    {
        Node.Add(view);
        return view;
    }
}
