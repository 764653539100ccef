/*
 * Offers two toggles and three ways to answer. Save reports the toggles as they stand, while the
 * refuse and accept buttons report a fixed answer whatever the toggles show. Show stores the
 * callback and opens the form, and every answer ends in Decide, which closes it and passes the
 * choice on.
 */
namespace Vendarine.Content;

/// <summary>Asks what advertising partners may do. Nothing is ticked beforehand, and refusing is as easy as accepting.</summary>
public sealed class ConsentFormView : ServicePopup, IConsentFormView
{
    private readonly Toggle m_Measurement = new();
    private readonly Toggle m_PersonalizedAds = new();
    private Action<ConsentChoice>? m_OnDecided;

    public ConsentFormView() : base("General/ConsentForm/Title") => Body.Add([
        Emblem(Icons.Shield),
        new Paragraph(TextStyles.Body, "General/ConsentForm/Text"),
        Choice(m_Measurement, "General/ConsentForm/Measurement"),
        Choice(m_PersonalizedAds, "General/ConsentForm/PersonalizedAds"),
        new PushButton(Place.Height(56), Tone.Mode, "General/ConsentForm/Save")
            .OnClick(() => Decide(m_Measurement.IsOn, m_PersonalizedAds.IsOn)),
        Stack.Row(
            MainButton,
            Metrics.Gap,
            new PushButton(Place.Fill, Tone.Quiet, "General/ConsentForm/RefuseAll").OnClick(() => Decide(false, false)),
            new PushButton(Place.Fill, Tone.Gain, "General/ConsentForm/AcceptAll").OnClick(() => Decide(true, true))),
    ]);

    public void Show(Action<ConsentChoice> onDecided)
    {
        m_OnDecided = onDecided;
        // The form is reused, so ticks left from an earlier showing are cleared. Pressing Save
        // right away then reports false for both.
        m_Measurement.IsOn = m_PersonalizedAds.IsOn = false;
        IsActive = true;
    }

    private static PushButton Choice(Toggle toggle, string term)
    {
        // Hidden at first to match a toggle that is off; from then on the listener below makes it
        // follow the toggle.
        var tick = new Box(Tone.Gain.Face, 9).At(Place.Fill).With(new Image(Icons.Check).At(Place.Fill.Inset(4))).Inactive();
        toggle.ValueChanged.Listen(toggle, isOn => tick.IsActive = isOn);
        Node[] content =
        [
            new Node(Place.MiddleLeft(14, 36, 36)) { new Box(Palette.Card, 9), new Box(Palette.InkSoft, 9) { Outline = 2 }, tick },
            new Caption(Place.Fill.Inset(64, 4, 12, 4), TextStyles.Note, term, Alignment.Start, wraps: true),
        ];
        // The toggle serves as the button of the whole row, so the text can be pressed as well as
        // the box.
        return new PushButton(Place.Height(70), Tone.Quiet, content, button: toggle);
    }

    private void Decide(bool measurement, bool personalizedAds)
    {
        // Closes before reporting, so that a callback which shows the form again does not have it
        // closed straight afterwards.
        IsActive = false;
        m_OnDecided?.Invoke(new ConsentChoice(measurement, personalizedAds));
    }
}
