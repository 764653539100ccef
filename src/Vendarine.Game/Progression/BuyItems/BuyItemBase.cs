namespace Quellory;

/// <summary>
/// A row of a purchase list: a button that buys a one-time effect. The row follows the balance while its list is on screen,
/// hides once it is bought or can give nothing more, and comes back when a reset of the world forgets the purchase.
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

    /// <summary>Raised when a row leaves its list by itself: an upgrade bought by its own button, or a row of no use any more.</summary>
    public Signal OnChanged { get; } = new();

    /// <summary>Whether the row's list is on screen.</summary>
    public bool IsVisible { get; private set; }

    public abstract bool IsBought { get; }

    /// <summary>Whether buying the row would change anything now. One that would not is left out of its list, as a bought one is.</summary>
    public virtual bool GivesSomething => true;

    /// <summary>Listed and sold: neither bought nor of no use.</summary>
    public bool IsForSale => !IsBought && GivesSomething;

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
        if (IsForSale)
            Refresh();
        else
            Node.IsActive = false;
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
        Node.IsActive = IsForSale;
        Refresh();
    }

    public abstract void BuyAction();

    public void OnCurrencyUpdated(double value) => Refresh();

    protected abstract void Init();

    protected virtual void BuyActionClick() => BuyAction();

    /// <summary>Every row comes here on every change of its balance, so a hidden list must cost next to nothing.</summary>
    protected void Refresh()
    {
        if (IsVisible && IsForSale)
            ShowState();
    }

    /// <summary>
    /// Hides a row whose use has ended, such as more levels for a company that has reached its top, and lets its list fill the
    /// gap. Only a reset of the world gives the use back, and with it the row.
    /// </summary>
    protected void FollowUse()
    {
        if (IsForSale)
            Refresh();
        else if (!IsBought && Node.IsActive)
        {
            Node.IsActive = false;
            OnChanged.Raise();
        }
    }

    /// <summary>For a row that is of use to a company only until the company reaches its top level.</summary>
    protected void FollowLevels(CompanyData company) => company.Save.LevelData.OnLevelUpdated.Listen(this, _ => FollowUse());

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
