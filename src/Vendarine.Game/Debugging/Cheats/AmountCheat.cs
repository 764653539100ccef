using System.Globalization;

namespace Quellory;

/// <summary>A button that adds the number in its field, at the chosen scale, to one of the current world's balances.</summary>
public abstract class AmountCheat : Component
{
    private InputField m_Input = null!;
    private Dropdown m_Dropdown = null!;

    protected abstract LocationWallet Wallet { get; }

    /// <summary>Acts in a development build only. A negative number takes away.</summary>
    public void OnClick()
    {
        if (!SettingsHolder.IsDebugMode || m_Input.Text.Length == 0)
            return;

        if (!int.TryParse(m_Input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            Log.Error($"Input \"{m_Input.Text}\" not is number!");
        else if (number != 0 && Enum.TryParse(m_Dropdown.SelectedText, ignoreCase: true, out LargeNames scale))
            Wallet.Add(NumExtensions.ConvertFromNames(number, scale));
    }

    protected override void OnStart()
    {
        m_Input = Node.Locate<InputField>();
        m_Dropdown = Node.Locate<Dropdown>();
        m_Dropdown.AddOptions(Enum.GetNames<LargeNames>());
        m_Input.Text = "10";
        Node.Require<Button>().Clicked.Listen(this, OnClick);
    }

    protected void SpendAll() => Wallet.Spent(Wallet.Count);
}
