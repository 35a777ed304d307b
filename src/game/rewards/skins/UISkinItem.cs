/// <summary>One owned skin in the strip of the skins screen.</summary>
public sealed class UISkinItem : Component
{
    public Sprite spriteNormalBG = null!;
    public Sprite spriteSelectedBG = null!;
    public SceneObject selecting = null!;
    public Image bg = null!;
    public Image icon = null!;

    Button button = null!;

    public event Action<UISkinItem>? OnSelect;
    public event Action<UISkinItem>? OnDeselect;

    public SkinDefenition skin { get; private set; }

    /// <summary>A change is announced before it is stored.</summary>
    public bool Selected
    {
        get;
        set
        {
            // Selecting a selected tile again raises nothing. A handler that reads Selected still
            // sees the old value.
            if (value != field)
                (value ? OnSelect : OnDeselect)?.Invoke(this);
            // Runs even without a change, so that Init can set the plain look on a new tile.
            bg.Sprite = value ? spriteSelectedBG : spriteNormalBG;
            selecting.IsActive = value;
            field = value;
        }
    }

    public void Init(SkinDefenition skin)
    {
        // Stored before the tile can be selected, because listeners read the skin from the tile
        // they are handed.
        this.skin = skin;
        icon.Sprite = skin.icon;
        Selected = false;
    }

    /// <summary>
    /// A click never unselects; that is left to whoever listens to OnSelect.
    /// </summary>
    public void OnButtonClicked() => Selected = true;

    protected override void WhenCreated()
    {
        button = Owner.GetInChildren<Button>(includeInactive: true)!;
        button.Clicked += OnButtonClicked;
    }
}
