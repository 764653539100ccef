namespace Vendarine.Content;

/// <summary>An endless trickle of notes and coins, from points along a line to a node that hides them as they arrive.</summary>
public sealed class FlyingTakings : Node
{
    private const float FlightSeconds = 1.7f;
    private const float SecondsApart = 0.3f;
    private const float Size = 50;

    private static readonly float[] s_Sources = [110, 430, 200, 480, 60, 340];

    public FlyingTakings(float fromY, Node to)
    {
        var flights = s_Sources.Select((_, index) => Flight(index % 3 == 2 ? Icons.Gold : Icons.Cash)).ToArray();
        int next = 0;
        Add(flights.Select(flight => flight.Node));
        Add(new Animator { Idle = new Clip(SecondsApart, _ => { }) { Ended = Launch } });

        void Launch()
        {
            flights[next].Node.IsActive = true;
            flights[next].Play(new Vector2(s_Sources[next], fromY), to.WorldPosition + new Vector2(0, 60), FlightSeconds);
            next = (next + 1) % flights.Length;
        }
    }

    private static BezierMoveEffect Flight(Sprite picture)
    {
        var flight = new BezierMoveEffect { m_RelativePosition = new(0.3f, 0.6f), m_Offset = new(70, 140) };
        var node = new Image(picture).At(Place.TopLeft(0, 0, Size, Size)).Inactive();
        node.Add([flight, new Animator { Intro = Clips.PopIn(node, from: 0.1f) }]);
        flight.OnComplete.Listen(flight, _ => node.IsActive = false);
        return flight;
    }
}
