namespace Vendarine.Playtest.Pacing;

/// <summary>What was seen in the course of a campaign.</summary>
internal sealed class Diary
{
    private readonly List<Stay> m_Stays = [];
    private readonly HashSet<LocationName> m_Finished = [];

    /// <summary>From the launch to the tutorial's last press.</summary>
    public TimeSpan Tutorial { get; set; }

    /// <summary>The longest stretch of the first hour in which the cash covered nothing at all.</summary>
    public TimeSpan LongestWait { get; private set; }

    public IReadOnlyList<Stay> Stays => m_Stays;

    public IReadOnlySet<LocationName> Finished => m_Finished;

    /// <summary>When the last world was finished.</summary>
    public Sitting? End { get; private set; }

    public void NoteWait(TimeSpan wait)
    {
        if (wait > LongestWait)
            LongestWait = wait;
    }

    public void Add(Stay stay)
    {
        m_Stays.Add(stay);
        if (stay.IsFinished && m_Finished.Add(stay.World) && m_Finished.SetEquals(Enum.GetValues<LocationName>()))
            End = stay.Sitting;
    }

    public Sitting? First(Func<Stay, bool> isReached) => m_Stays.FirstOrDefault(isReached)?.Sitting;
}
