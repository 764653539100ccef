/*
 * Lets a caller show or hide a window without its class.
 */
namespace Quellory.UI;

public interface IWindow
{
    WindowType WindowType { get; }

    void Show();

    void Hide();
}
