/// <summary>The card of one offered variant.</summary>
public sealed class ShelterUpgradeUiItem : Component
{
    public Button button = null!;
    public Image icon = null!;
    public SceneObject selectedObject = null!;
    public SceneObject defaultRoot = null!;
    public SceneObject premiumObject = null!;

    /// <summary>
    /// Kept for the click, so that the listener can tell which build button to show.
    /// </summary>
    bool isPremium;

    /// <summary>Passes the item and whether its variant is premium.</summary>
    public event Action<ShelterUpgradeUiItem, bool>? OnButtonClicked;

    /// <summary>
    /// Shows either the default or the premium look; a new card starts unselected whatever the
    /// template shows.
    /// </summary>
    public void Initialize((Sprite? Icon, bool IsPremium) variant)
    {
        (icon.Sprite, isPremium) = variant;
        premiumObject.IsActive = isPremium;
        defaultRoot.IsActive = !isPremium;
        SetSelectedState(false);
    }

    /// <summary>
    /// Called from outside: the card does not mark itself on a click, since the listener must also
    /// unmark the others.
    /// </summary>
    public void SetSelectedState(bool isSelected) => selectedObject.IsActive = isSelected;

    protected override void WhenEnabled() => button.Clicked += Button_OnClick;

    protected override void WhenDisabled() => button.Clicked -= Button_OnClick;

    void Button_OnClick()
    {
        GameSounds.Play(SoundKeys.HouseUpgradeChoose);
        OnButtonClicked?.Invoke(this, isPremium);
    }
}
