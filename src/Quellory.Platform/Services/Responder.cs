namespace Quellory.Platform;

/// <summary>
/// Delivers a local service's answers the way a remote one would: never inside the request, but at the start of a later
/// frame. It counts real time and goes on while the game is paused.
/// </summary>
public sealed class Responder(ServiceSettings settings)
{
    private readonly List<Pending> m_Pending = [];
    private bool m_IsListening;

    /// <summary>Answers after the service's delay. The answer is told whether the request succeeded.</summary>
    public void Answer(Action<bool> answer)
    {
        bool succeeds = !settings.Fails;
        Answer(() => answer(succeeds));
    }

    /// <summary>Answers a request that cannot fail, after the service's delay.</summary>
    public void Answer(Action answer) => AnswerAfter(settings.DelaySeconds, answer);

    public void AnswerAfter(double seconds, Action answer)
    {
        if (!m_IsListening)
            Stage.Current.FrameBegan.ListenForever(DeliverDue);
        m_IsListening = true;
        m_Pending.Add(new Pending(GameTime.FrameCount, GameTime.Real + seconds, answer));
    }

    private void DeliverDue()
    {
        for (int i = 0; i < m_Pending.Count;)
        {
            var pending = m_Pending[i];
            if (pending.AskedInFrame == GameTime.FrameCount || pending.DueAt > GameTime.Real)
            {
                i++;
                continue;
            }
            Stage.Current.Guard(pending.Answer, static answer => answer());
            m_Pending.RemoveAt(i);
        }
    }

    private readonly record struct Pending(long AskedInFrame, double DueAt, Action Answer);
}
