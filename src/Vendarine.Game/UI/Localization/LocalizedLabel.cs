namespace Quellory.UI;

/// <summary>
/// How code puts a text made of terms or amounts on a label, so that the label follows a change of language by itself,
/// whichever screen or popup it is on.
/// </summary>
public static class LocalizedLabel
{
    /// <summary>Shows a text that <paramref name="make"/> puts together from terms, now and after every change of language.</summary>
    public static void ShowLocalized(this Label label, Func<string> make) => LocalizedText.Show(label, make, 0);

    /// <summary>Shows an amount as <see cref="NumExtensions.GetFormat"/> writes it, with its scale word in the current language.</summary>
    public static void ShowAmount(this Label label, double value) => LocalizedText.Show(label, make: null, value);
}
