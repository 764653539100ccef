/*
 * Play starts a game, plays the tutorial and the first sitting, then makes visits until the days
 * run out or the diary has an end. Each visit reopens the game after an absence and goes round the
 * open worlds, where a Player acts and a Stay is noted on leaving. Now counts from the launch, as
 * the sittings' times do.
 */
namespace Vendarine.Playtest.Pacing;

/// <summary>A whole game, from an empty data folder: the first hour frame by frame, then the visits in coarse steps.</summary>
internal sealed class Campaign
{
    private const int CoarseFramesPerStep = 15;

    private readonly HeadlessGame m_Game;
    private readonly DateTime m_Launch;
    private readonly Random m_Luck;
    private readonly Diary m_Diary = new();

    private Campaign(HeadlessGame game) => (m_Game, m_Launch, m_Luck) = (game, game.Device.UtcNow, new Random(game.Options.Seed));

    private TimeSpan Now => m_Game.Device.UtcNow - m_Launch;

    public static Diary Play(int seed, int days)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Seed = seed });
        var campaign = new Campaign(game);
        campaign.PlayFirstHour();

        game.FramesPerStep = CoarseFramesPerStep;
        for (var visit = Sitting.First.Next; visit.Day <= days && campaign.m_Diary.End is null; visit = visit.Next)
            campaign.Visit(visit);
        return campaign.m_Diary;
    }

    private void PlayFirstHour()
    {
        var world = new World(m_Game.EnterWorld());
        var lastAffordable = Now;
        // Listening starts before the tutorial, so that its frames count too. A frame with
        // something affordable moves the mark to Now, which makes its wait zero.
        m_Game.Stage.FrameEnded.ListenForever(() =>
        {
            if (world.IsAnythingAffordable())
                lastAffordable = Now;
            m_Diary.NoteWait(Now - lastAffordable);
        });

        m_Game.PlayTutorial();
        m_Diary.Tutorial = Now;
        GoRound(Sitting.First);
    }

    private void Visit(Sitting visit)
    {
        // With the same seed, every launch would draw the same gift.
        m_Game.Device.RandomSeed = m_Luck.Next();
        m_Game.Quit().PassTime(visit.Start - Now).Restart().EnterWorld();
        GoRound(visit);
    }

    /// <summary>Begins where the game opens, and shares the time evenly among the open worlds.</summary>
    private void GoRound(Sitting sitting)
    {
        List<LocationName> seen = [];
        while (true)
        {
            var world = new World(m_Game);
            seen.Add(world.Name);
            LocationName[] Unseen() => [.. World.Open.Select(save => save.LocationName).Except(seen)];

            var arrival = Now;
            var before = world.CountPossessions();
            var player = new Player(m_Game, world, nextVisit: m_Launch + sitting.Next.Start, m_Diary.Finished);
            // The unseen worlds are counted anew on each call: with 30 minutes left on arrival and
            // two worlds unseen, this one gets 10, and less if another opens meanwhile.
            TimeSpan TimeLeft() => arrival + (sitting.End - arrival) / (Unseen().Length + 1) - Now;
            while (TimeLeft() > TimeSpan.Zero)
                player.Act(TimeLeft().TotalSeconds);
            m_Diary.Add(Stay.In(world, sitting, before));

            // A world opened during this sitting counts as unseen and still gets its turn, unless
            // the time is up.
            if (Now >= sitting.End || Unseen() is not [var next, ..])
                return;
            player.TravelTo(next);
        }
    }
}
