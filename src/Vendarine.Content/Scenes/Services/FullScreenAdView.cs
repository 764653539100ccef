/*
 * Shows a full-screen ad by reading an AdPlayback, and sends clicks and requests to close back to
 * it. Show stores the playback and draws its first state; after that the Ticker calls Refresh on
 * each frame, which swaps the countdown card for a collect or continue button once the ad is
 * watched. The buttons do not hide the view themselves: they ask the playback to close, and Hide
 * takes the view away and lets go of the playback.
 */
namespace Vendarine.Content;

/// <summary>A house ad over the whole window, with its countdown and the ways out of it.</summary>
public sealed class FullScreenAdView : Node, IFullScreenAdView
{
    private readonly HouseAdPoster m_Poster;
    private readonly Label m_Countdown = new(TextStyles.Title.Light());
    private readonly Label m_Hint = new(TextStyles.Detail.Light());
    private readonly Node m_Progress = new Box(Palette.Progress, Box.Round).At(Place.Fill);
    private readonly Node m_Waiting;
    private readonly Node m_Collect;
    private readonly Node m_Continue;
    /// <summary>
    /// Null before the first Show and after Hide; Refresh, clicks and closing then do nothing.
    /// </summary>
    private AdPlayback? m_Playback;
    /// <summary>
    /// The second that the countdown label shows now. Zero stands for none yet, since any time left
    /// is rounded up to 1 or more.
    /// </summary>
    private int m_ShownSeconds;

    public FullScreenAdView()
    {
        IsActive = false;
        // The waiting card reaches from 70 to 192 above the bottom edge, and the two buttons from
        // 92 to 170, so all three share one spot. That works because Refresh keeps exactly one of
        // them active.
        var footer = Place.BottomCenter(70, Popup.Width, 122);
        var wayOut = Place.BottomCenter(92, Popup.Width, 78);
        var fade = new TransparencyGroup();
        // Reads the field at the time of the click, so the one poster serves each playback in
        // turn.
        m_Poster = new HouseAdPoster(() => m_Playback?.Click());
        m_Waiting = new Card(footer, Palette.Night)
        {
            m_Countdown.At(Place.Top(14, 30).Inset(20, 0)),
            new Box(Palette.NightRaised, Box.Round).At(Place.Top(53, 16).Inset(24, 0)).With(m_Progress),
            m_Hint.At(Place.Bottom(14, 28).Inset(20, 0)),
        };
        m_Collect = new PushButton(wayOut, Tone.Gain, "General/HouseAds/Collect").OnClick(Close);
        m_Continue = new PushButton(wayOut, Tone.Mode, "General/HouseAds/Continue").OnClick(Close);
        CloseButton = PushButton.Close(right: 20, top: 20).OnClick(Close);

        var mark = new Pill(Place.TopLeft(20, 27, 150, 32), TextStyles.Note);
        mark.Label.Node.Add(new LocalizedText("General/HouseAds/Mark"));
        Add([
            fade,
            new Animator { UsesRealTime = true, Intro = Clips.FadeIn(fade) },
            new Ticker(Refresh),
            m_Poster,
            mark,
            m_Waiting,
            PoppingIn(m_Collect),
            PoppingIn(m_Continue),
            PoppingIn(CloseButton),
        ]);
    }

    public PushButton CloseButton { get; }

    public void Show(AdPlayback playback)
    {
        m_Playback = playback;
        // Without this, an ad starting at the same second at which the previous one stopped would
        // keep the old countdown text, even if its term differs.
        m_ShownSeconds = 0;
        m_Poster.Show(HouseAd.Next());
        string hint = playback.IsRewarded ? "General/HouseAds/NoReward" : "General/HouseAds/StillEarning";
        m_Hint.ShowLocalized(() => ScriptLocalization.Translate(hint));
        // Draws the new state before the view is activated, so no button or countdown of the
        // previous ad appears.
        Refresh();
        IsActive = true;
    }

    public void Hide()
    {
        IsActive = false;
        m_Playback = null;
    }

    /// <summary>
    /// Gives each node its own animator, running on real time because the game is paused during an
    /// ad.
    /// </summary>
    private static Node PoppingIn(Node node) => node.With(new Animator { UsesRealTime = true, Intro = Clips.PopIn(node) });

    private void Close() => m_Playback?.Close();

    private void Refresh()
    {
        if (m_Playback is not { } playback)
            return;
        CloseButton.IsActive = playback.CanClose;
        m_Waiting.IsActive = !playback.IsWatched;
        m_Collect.IsActive = playback is { IsWatched: true, IsRewarded: true };
        m_Continue.IsActive = playback is { IsWatched: true, IsRewarded: false };
        // The countdown card is hidden by now, so its bar and text need no more updates.
        if (playback.IsWatched)
            return;

        // The bar grows from the left with the share of time that has passed: with 7.5 of 30
        // seconds left, its right edge is at 1 - 0.25 = 0.75 of the width.
        m_Progress.Place = Place.Fill with { AnchorMax = new Vector2((float)(1 - playback.SecondsLeft / playback.Duration), 1) };
        // Rounds up, so 4.2 seconds left reads as 5, and 1 stays until the time is over. The text
        // is set anew only when this number changes.
        int seconds = (int)Math.Ceiling(playback.SecondsLeft);
        if (seconds == m_ShownSeconds)
            return;
        m_ShownSeconds = seconds;
        ShowCountdown(playback.IsRewarded ? "General/HouseAds/RewardIn" : "General/HouseAds/CloseIn", seconds);
    }

    // Apart from Refresh, whose every frame would otherwise make the closure that only a change of text needs.
    private void ShowCountdown(string term, int seconds) =>
        m_Countdown.ShowLocalized(() => ScriptLocalization.Translate(term).WithCount(seconds));

    private sealed class Ticker(Action tick) : Component, IPerFrame
    {
        public void OnFrame() => tick();
    }
}
