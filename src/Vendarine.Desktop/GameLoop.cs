using System.Diagnostics;

namespace Vendarine.Desktop;

/// <summary>
/// Runs the game in its window until it is asked to end. Logic keeps its pace whatever the window's state, short of
/// being minimised; what varies is how many frames are run in one go before a picture is drawn.
/// </summary>
internal sealed unsafe class GameLoop(Stage stage, FramePacer pacer, GameWindow window, Speaker? speaker, QuitSignals signals)
    : IDisposable
{
    private const int FramesPerCostliestPicture = 4;
    private const int FramesPerBackgroundPicture = 6;
    private const int PicturesAveraged = 60;

    // Sixty pictures of this cost a second are a tenth of a core.
    private static readonly TimeSpan s_CostlyPicture = TimeSpan.FromMilliseconds(1.6);
    private static readonly TimeSpan s_Attention = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan s_MinimisedWait = TimeSpan.FromMilliseconds(500);

    private readonly WindowInput m_Input = new(stage, window);
    private readonly Renderer m_Renderer = new(stage);
    private TimeSpan m_LastInput;
    private TimeSpan m_LastPicture;
    private TimeSpan m_PictureCost;
    private bool m_IsMinimised;
    private bool m_HasSceneToCollect;

    /// <summary>Called about twice a second while the window is minimised, when no frames run.</summary>
    public required Action WhileMinimised { private get; init; }

    // While the player's hand is at work, smoothness comes before thrift.
    private int FramesPerPicture =>
        pacer.Uptime - m_LastInput < s_Attention ? 1
        : !stage.HasFocus ? FramesPerBackgroundPicture
        : window.Surface.IsAccelerated ? 1
        : Math.Min(1 + (int)(m_PictureCost / s_CostlyPicture), FramesPerCostliestPicture);

    private TimeSpan NextPicture => m_LastPicture + GameRun.FrameTime * FramesPerPicture;

    public void Run(Action afterFirstPicture)
    {
        stage.Viewport.PixelSize = window.PixelSize;
        pacer.RunFirstFrame(stage);
        Draw();
        window.Show();
        Draw();
        afterFirstPicture();
        stage.Scenes.Unloaded.ListenForever(() => m_HasSceneToCollect = true);

        while (!stage.IsQuitRequested && !signals.IsRaised)
        {
            var wait = m_IsMinimised ? s_MinimisedWait : NextPicture - pacer.Uptime - pacer.Lag;
            SDL_WaitEventTimeout(null, Math.Max(0, (int)Math.Ceiling(wait.TotalMilliseconds)));

            // Before the events, so that a sleep is accounted for even if the first thing after it is a quit.
            pacer.CatchUp(stage);

            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            if (m_IsMinimised)
            {
                WhileMinimised();
                speaker?.StopWhenQuiet();
            }
            else if (pacer.Uptime >= NextPicture)
                Draw();
        }
        pacer.CatchUp(stage);
    }

    public void Dispose() => m_Renderer.Dispose();

    private void Draw()
    {
        m_LastPicture = pacer.Uptime;
        stage.Viewport.PixelSize = window.PixelSize;
        window.KeepsScreenAwake = stage.Viewport.KeepsScreenAwake;
        m_Input.ShowState();

        long began = Stopwatch.GetTimestamp();
        window.Surface.Present(m_Renderer, stage.Viewport);
        m_PictureCost += (Stopwatch.GetElapsedTime(began) - m_PictureCost) / PicturesAveraged;

        if (m_HasSceneToCollect)
            Garbage.GiveBack();
        m_HasSceneToCollect = false;
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Surface.Expose();
                break;
            default:
                if (m_Input.Handle(happened))
                    m_LastInput = pacer.Uptime;
                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        m_IsMinimised = isMinimised;
        speaker?.SetPaused(isMinimised);
        if (isMinimised)
        {
            window.KeepsScreenAwake = false;
            pacer.Suspend(stage);
        }
        else
        {
            pacer.Wake(stage);
        }
    }
}
