/*
 * Builds the settings window in three steps: it creates the controls, hands them to a
 * SettingsPopUp component, and lays the same objects out in a popup. The component therefore works
 * on exactly the controls that the player sees. Outside debug mode the debug view is null, and so
 * are the fields and the child taken from it.
 */
namespace Vendarine.Content;

/// <summary>The settings window. Only a development build has the debug panel in it.</summary>
public static class SettingsView
{
    public static Node Build()
    {
        var music = new SwitchRow(Icons.Music, "General/Settings/Music");
        var sound = new SwitchRow(Icons.Sound, "General/Settings/Sound", clicks: false);
        var notifications = new SwitchRow(Icons.Bell, "General/Settings/Notifications");
        // One instance goes both to the window and to LanguageChoiceView, which attaches it to its
        // node.
        var languages = new LanguagePanel();
        var privacy = Link(Icons.Shield, "General/Settings/Privacy");
        var rate = Link(Icons.Star, "General/Settings/Rate");
        var support = Link(Icons.Mail, "General/Settings/Support");
        // Wired to the window like the others, but laid out inactive below, so it stays hidden
        // until other code activates it.
        var resetWorld = new PushButton(Popup.LesserButton, Tone.Alert, "General/Settings/ResetWorld");
        // Read once while building: changing the mode later neither adds the panel to this window
        // nor removes it.
        var debug = SettingsHolder.IsDebugMode ? new DebugPanelView() : null;

        // SettingsPopUp has to cope with null in every field taken from the debug view.
        var window = new SettingsPopUp
        {
            m_MusicSwitch = music.Toggle,
            m_SoundSwitch = sound.Toggle,
            m_NotificationsSwitch = notifications.Toggle,
            m_LangPanel = languages,
            m_PrivacyButton = privacy.Button,
            m_RateButton = rate.Button,
            m_ResetWorldButton = resetWorld.Button,
            m_SupportButton = support.Button,
            m_DebugPanel = debug?.Panel,
            m_ResetCheatBttn = debug?.Wipe.Button,
            m_CrashBttn = debug?.Crash.Button,
            m_ExceptBttn = debug?.Exception.Button,
            m_AdsDebuggerBttn = debug?.AdDebugger.Button,
            m_UseLocalTime = debug?.LocalTime.Toggle,
            m_SkipTutorBttn = debug?.SkipTutorials.Button,
        };
        return new Popup(
            "General/Settings/Title",
            Stack.Column(8, music, sound, notifications),
            LanguageChoiceView.Build(languages),
            new Box(Palette.Well, Box.Round).At(Place.Height(3)),
            Stack.Row(Place.Height(104), 8, privacy, rate, support),

            // Offered freely, it would hand out diamonds without end.
            resetWorld.Inactive(),
            debug?.Panel).ClosedBy(window.Hide).With(window);
    }

    /// <summary>
    /// Makes one of the three buttons that share a row. The caption has a height of 40 and may
    /// wrap, which leaves room for longer translations under the icon.
    /// </summary>
    private static PushButton Link(Sprite icon, string term) => new(Place.Fill, Tone.Quiet, [
        new Image(icon).At(Place.TopCenter(9, 48, 48)),
        new Caption(Place.Bottom(3, 40).Inset(6, 0), TextStyles.Note, term, wraps: true),
    ]);
}
