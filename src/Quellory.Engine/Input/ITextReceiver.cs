namespace Quellory.Engine;

/// <summary>A control that takes typing while it is selected.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(Key key);
}
