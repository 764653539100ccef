using System.Runtime.InteropServices;

namespace Vendarine.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_Registrations;
    private volatile bool m_IsRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        m_Registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Raise));
    }

    public bool IsRaised => m_IsRaised;

    public void Dispose()
    {
        foreach (var registration in m_Registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        m_IsRaised = true;
    }
}
