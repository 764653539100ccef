namespace Quellory;

/// <summary>
/// A row of a purchase list: a button that buys a one-time effect. The row follows the balance while its list is on screen,
/// hides once it is bought, and comes back when a reset of the world forgets the purchase.
/// </summary>
public abstract class BuyItemBase : Component, ILocationSaveUser, IVisible, IResetWorld
{
    private UiGrayscaler? m_Grayscaler;

    public required BuyItemControls m_Controls { private get; init; }

    public Button m_Bttn => m_Controls.Button;
    public Label m_Title => m_Controls.Title;
    public Label m_DescriptionTxt => m_Controls.Description;
    public Label m_CostTxt => m_Controls.Cost;

    public bool IsInitialized { get; private set; }

    /// <summary>Raised by an upgrade after its own button has bought it.</summary>
    public Signal OnChanged { get; } = new();

    /// <summary>Whether the row's list is on screen.</summary>
    public bool IsVisible { get; private set; }

    public abstract bool IsBought { get; }

    /// <summary>Whether the player can afford the row.</summary>
    public abstract bool IsActive { get; }

    protected LocationSave m_LocationSave { get; private set; } = null!;

    public void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        m_Grayscaler = Node.Find<UiGrayscaler>();
        Init();
        m_Bttn.Clicked.Listen(this, BuyActionClick);
        IsInitialized = true;
        if (IsBought)
            Node.IsActive = false;
        else
            Refresh();
    }

    public void BecameVisible()
    {
        IsVisible = true;
        Refresh();
    }

    public void BecameInvisible() => IsVisible = false;

    public void ResetWorld()
    {
        Log.Info($"{Node.Name} {IsBought}");
        Node.IsActive = !IsBought;
        Refresh();
    }

    public abstract void BuyAction();

    public void OnCurrencyUpdated(double value) => Refresh();

    protected abstract void Init();

    protected virtual void BuyActionClick() => BuyAction();

    /// <summary>Every row comes here on every change of its balance, so a hidden list must cost next to nothing.</summary>
    protected void Refresh()
    {
        if (IsVisible && !IsBought)
            ShowState();
    }

    protected virtual void ShowState() => SetLook(isPressable: IsActive, isGrey: !IsActive);

    protected void SetLook(bool isPressable, bool isGrey)
    {
        m_Bttn.Interactable = isPressable;
        m_Grayscaler?.SetGrayscale(isGrey);
    }

    /// <summary>Writes the row's texts now, and again after every change of language.</summary>
    protected void Localize(Action writeTexts)
    {
        writeTexts();
        Host.Current.Localization.LanguageChanged.Listen(this, writeTexts);
    }
}
