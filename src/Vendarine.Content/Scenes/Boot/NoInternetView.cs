namespace Vendarine.Content;

/// <summary>What shows when the network is gone. Game time stands still then, so all of it moves in real time.</summary>
public static class NoInternetView
{
    public static Node Build()
    {
        var emblem = Popup.Emblem(Icons.NoConnection);
        emblem.Add(new Animator { UsesRealTime = true, Idle = Clips.Bob(emblem.Image.Node, new Vector2(0, -8), 2.4f) });
        var spinner = new Image(Icons.Spinner) { Color = Palette.Ink }.At(Place.Center(42, 42)).Inactive();
        var retry = PushButton.Main(Tone.Gain, "General/NoInternet/Retry");
        retry.Face.Add(spinner.With(new Animator { UsesRealTime = true, Idle = Clips.Spin(spinner, 1) }));
        return new Popup(
            "General/NoInternet/Title",
            emblem,
            new Paragraph(TextStyles.Heading, "General/NoInternet/Heading"),
            new Paragraph(TextStyles.Body, "General/NoInternet/Text"),
            retry)
        {
            new NoInternetScreen { m_Bttn = retry.Button, m_NoNetEffect = spinner },
        };
    }

    /// <summary>The small mark at the top of the curtain.</summary>
    public static Node Indicator()
    {
        var mark = new Pill(Place.TopCenter(26, 300, 40), TextStyles.Note, Icons.NoConnection) { IsActive = false };
        mark.Label.Node.Add(new LocalizedText("General/NoInternet/Waiting"));
        mark.Add(new Animator { UsesRealTime = true, Intro = Clips.PopIn(mark) });
        return new Node { new LoaderSceneScript { m_NoNetObject = mark }, mark };
    }
}
