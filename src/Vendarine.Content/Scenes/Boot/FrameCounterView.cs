namespace Vendarine.Content;

/// <summary>The frame set-up, and in a development build its counter in a corner.</summary>
public static class FrameCounterView
{
    public static Node Build()
    {
        var counter = SettingsHolder.IsDebugMode ? new Pill(Place.TopLeft(2, 60, 66, 18), TextStyles.Tag) : null;
        return new Node { new ShowFPSMobile { m_Text = counter?.Label }, counter };
    }
}
