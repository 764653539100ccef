/*
 * Receives name and state pairs from ShowDebugger, ready to display.
 */
namespace Quellory.Platform;

public interface IAdDebuggerView
{
    void Show(IReadOnlyList<(string Name, string State)> facts);
}
