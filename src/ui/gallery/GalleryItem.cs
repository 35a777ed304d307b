/*
 * Draws one gallery cell from its GalleryItemData. Initialize may be called again with other data,
 * because the popup reuses its cells. Both Initialize and Open go through ShowOpened, which asks
 * for the picture only when the cell is opened. A selection is reported through the IsSelected
 * setter, whether it comes from Initialize, Open or a click.
 */
namespace Modules.UiKit;

/// <summary>One cell of the gallery.</summary>
public class GalleryItem : Component, IClickHandler
{
    public Image icon = null!;
    public SceneObject? loadingIndicator;
    public SceneObject closedBackground = null!;
    public SceneObject openedBackground = null!;
    public SceneObject selectedBorder = null!;
    public SceneObject premiumBackground = null!;
    public SceneObject premiumBorder = null!;
    public SceneObject premiumSelectedBorder = null!;
    public UiSoundPlayer unlockSoundPlayer = null!;
    public UiSoundPlayer selectedSoundPlayer = null!;
    public float scaleAnimationTime = 0.3f;
    public ParticleEmitter confettiFX = null!;

    bool isOpened;
    Action<GalleryItem>? onSelected;
    GalleryItemData data = new();

    /// <summary>Setting it to true also reports the selection.</summary>
    public bool IsSelected
    {
        set
        {
            // An ordinary cell has a border only while selected; a premium one swaps between its
            // two borders.
            selectedBorder.IsActive = value && !data.isPremium;
            premiumBorder.IsActive = !value && data.isPremium;
            premiumSelectedBorder.IsActive = value && data.isPremium;
            if (value)
                onSelected?.Invoke(this);
        }
    }

    public void Initialize(GalleryItemData data, Action<GalleryItem>? onSelectedCallback)
    {
        this.data = data;
        onSelected = onSelectedCallback;
        icon.Owner.IsActive = false;
        loadingIndicator?.IsActive = false;
        premiumBackground.IsActive = false;
        ShowOpened(!data.IsClosed);
        // Has to come after data and onSelected are stored. Data already marked as selected is
        // reported anew each time a cell is filled with it.
        IsSelected = data.isSelected;
    }

    public void Open()
    {
        premiumBackground.IsActive = data.isPremium;
        ShowOpened(true);
        unlockSoundPlayer.Play();
        confettiFX.Play();
        IsSelected = true;
    }

    public void LoadIcon()
    {
        GalleryItemData asked = data;
        icon.Owner.IsActive = false;
        loadingIndicator?.IsActive = true;
        asked.GetIcon(sprite =>
        {
            // The cell may have gone to another tab's item while the picture was loading.
            if (asked != data)
                return;

            loadingIndicator?.IsActive = false;
            icon.Sprite = sprite;
            icon.Owner.IsActive = true;
        });
    }

    public void WhenClicked(PointerEvent pointer)
    {
        // A closed cell still pops and plays its sound, but is not selected.
        if (isOpened)
            IsSelected = true;
        PopIn(scaleAnimationTime).WithEase(Ease.OutBounce);
        selectedSoundPlayer.Play();
    }

    /// <summary>
    /// The scale drops to zero at once, even if the caller then delays the tween, so a delayed cell
    /// stays invisible until its turn. Older tweens are killed first, or they would go on changing
    /// the same scale.
    /// </summary>
    internal Tween PopIn(float seconds)
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.Zero;
        return Owner.TweenScale(1, seconds);
    }

    protected override void WhenDestroyed() => Owner.KillTweens();

    void ShowOpened(bool opened)
    {
        isOpened = opened;
        closedBackground.IsActive = !opened;
        openedBackground.IsActive = opened;
        if (opened)
            LoadIcon();
    }
}
