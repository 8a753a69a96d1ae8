using System.Runtime.InteropServices;

namespace Hollowspire.Windowing;

/// <summary>Turns Ctrl+C, a request to terminate and a closed terminal into a call, on another thread, in place of sudden death.</summary>
internal sealed class QuitSignals(Action quit) : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations =
    [
        .. Signals.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit();
        })),
    ];

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());
}
