/*
 * Builds the start-up screen and wires its two timed phases. A PreloaderScreen trigger name
 * selects a clip, the clip poses the TitleShow step by step, and its end goes through an
 * AnimationEventDispatcher to the listeners. The opening ends by starting the sparkles, the
 * closing by hiding the window and switching the show off.
 */
namespace Vendarine.Content;

/// <summary>
/// The curtain over the start-up: the game's emblem and name above the town, with the consent notice on a first run.
/// </summary>
public static class PreloaderView
{
    private const float OpeningSeconds = 1.2f;
    private const float ClosingSeconds = 0.4f;

    public static Node Build()
    {
        var curtain = new TransparencyGroup();
        var show = new TitleShow();
        var loader = new LoaderTextAnimation();
        var version = new Label(TextStyles.Tag.In(Palette.InkSoftOnDark));
        var notice = new ConsentNoticeView();
        var animator = new Animator { UsesRealTime = true };
        var window = new PreloaderScreen { m_GDPRPopup = notice.Panel, m_VersionTxt = version, m_Anim = animator, _loader = loader };
        notice.Accept.OnClick(window.OnGDPRAccepted);

        // Two dispatchers share one animator so that the end of the opening and the end of the
        // closing reach different listeners. With a single one, finishing the entrance would also
        // hide the window.
        var opened = new AnimationEventDispatcher { animator = animator };
        var closed = new AnimationEventDispatcher { animator = animator };
        opened.OnAnimationComplete.Listen(window, window.OnStartAnimationComplite);
        opened.OnAnimationComplete.Listen(window, show.Sparkles.Play);
        closed.OnAnimationComplete.Listen(window, window.Hide);
        closed.OnAnimationComplete.Listen(window, () => show.IsActive = false);
        animator.Triggers[PreloaderScreen.START_TRIGGER] =
            new Clip(OpeningSeconds, show.Open) { Ended = opened.AnimationCompleteHandler };
        animator.Triggers[PreloaderScreen.FINISH_TRIGGER] =
            new Clip(ClosingSeconds, Close) { Ended = closed.AnimationCompleteHandler };

        return new Node("Preloader")
        {
            curtain,
            new Cover(),
            window,
            animator,
            opened,
            closed,
            new PointerBlocker().At(Place.Everywhere),
            show,
            new Label(TextStyles.Heading.Light()).At(Place.BottomCenter(52, 400, 36)).With(loader),
            version.At(Place.BottomCenter(22, 400, 22)),
            notice,
        };

        // The picture swells while the curtain fades: at t = 0.5 the logo's scale is 1 + 0.2 ×
        // 0.125 = 1.025 and the opacity is 0.5.
        void Close(float t)
        {
            show.Close(t);
            curtain.Opacity = 1 - Ease.InOutSine(t);
        }
    }
}
