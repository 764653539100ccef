namespace Quellory.UI;

/// <summary>The root of the registered windows. It outlives every scene; a window that is inactive at its creation is left out.</summary>
public sealed class UiController : SingletonBehaviour<UiController>
{
    private readonly Dictionary<WindowType, WindowBase> m_WindowDict = [];
    private readonly Dictionary<Type, IWindow> m_WindowTypedDict = [];
    private Canvas m_Canvas = null!;
    private List<ILocationUiElement> m_UiElements = [];

    public WindowBase GetWindow(WindowType type) => m_WindowDict.GetValueOrDefault(type) ?? throw NotRegistered();

    /// <summary>The window of exactly this class.</summary>
    public T GetWindow<T>() where T : IWindow => (T)(m_WindowTypedDict.GetValueOrDefault(typeof(T)) ?? throw NotRegistered());

    public bool IsAllWindowsInvisible() => !m_WindowDict.Values.Any(window => window.IsVisible);

    public void SetLocation(LocationName location)
    {
        foreach (var element in m_UiElements)
            element.SetLocation(location);
    }

    public void ResetData()
    {
        Log.Warning("UI: Reset!");
        foreach (var window in m_WindowDict.Values)
            window.ResetData();
    }

    /// <summary>Takes all windows off the screen, or brings them back, each in the state it has.</summary>
    public void UpdateVisibility(bool isVisible) => m_Canvas.Enabled = isVisible;

    public Vector3 ConvertToScreen(Vector3 position) => m_Canvas.WorldToCanvasPosition(position);

    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        foreach (var window in Node.FindAll<WindowBase>())
        {
            m_WindowTypedDict.Add(window.GetType(), window);
            m_WindowDict.Add(window.WindowType, window);
        }
        m_Canvas = Node.Require<Canvas>();
        m_UiElements = Node.FindAll<ILocationUiElement>(includeInactive: true);
    }

    private static InvalidOperationException NotRegistered() => new("Get window error!");
}
