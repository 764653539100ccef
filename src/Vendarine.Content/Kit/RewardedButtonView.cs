namespace Vendarine.Content;

/// <summary>The green button that plays a rewarded ad. Its play sign gives way to a turning ring while no ad is ready.</summary>
public sealed class RewardedButtonView : PushButton
{
    public const string WatchTerm = "General/Ads/Watch";

    /// <param name="titleTerm">Null when code writes the <see cref="Title"/>.</param>
    /// <param name="hasDetail">Makes room for a second line, which code writes into <see cref="Detail"/>.</param>
    /// <param name="place">An entry of a popup, unless given.</param>
    public RewardedButtonView(string? titleTerm = WatchTerm, bool hasDetail = false, Place? place = null)
        : this(place ?? Place.Height(hasDetail ? 81 : 69), new Parts(titleTerm, hasDetail))
    {
    }

    private RewardedButtonView(Place place, Parts parts) : base(place, Tone.Gain, [parts.Ready, parts.Loading, parts.Lines])
    {
        (Title, Detail) = (parts.Title, parts.Detail);
        Rewarded = new GetRewardedButton { m_ReadyIcon = parts.Ready, m_LockIcons = [parts.Loading] };
        Add(Rewarded);
    }

    public GetRewardedButton Rewarded { get; }

    public Label Title { get; }

    public Label Detail { get; }

    private sealed class Parts
    {
        public Parts(string? titleTerm, bool hasDetail)
        {
            Loading.With(new Animator { UsesRealTime = true, Idle = Clips.Spin(Loading, 1.2f) }).Inactive();
            Lines = new Node(Place.Fill.Inset(80, 0, 16, 2))
            {
                new ColumnLayout { Alignment = 0.5f },
                Title.At(Place.Height(30)).With(titleTerm is null ? null : new LocalizedText(titleTerm)),
                new Node(Place.Height(24)) { IsActive = hasDetail }.With(Detail),
            };
        }

        public Label Title { get; } = new(TextStyles.Heading.Light());
        public Label Detail { get; } = new(TextStyles.Note.Light().Squeezable());
        public Node Ready { get; } = new Image(Icons.Play).At(Place.MiddleLeft(18, 55, 55));
        public Node Loading { get; } = new Image(Icons.Spinner).At(Place.MiddleLeft(25, 40, 40));
        public Node Lines { get; }
    }
}
