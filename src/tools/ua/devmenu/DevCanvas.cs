/*
 * Switches between the menu's panel and the round button that opens it. Clicks on the button, the
 * panel's close event and the multi-finger gesture all end in ChangeDevMenuVisibility, which also
 * tells the subscribers of OnDevContentEnable. Opacity and button visibility arrive through
 * BaseDevContent's static events, joined on creation and left on destruction. The nested types
 * load the template by its path on first use and keep one live copy, which callers reach through
 * Resource.
 */
using UaMenu.V2;

namespace DevMenu;

/// <summary>The root of the developer menu: either its panel shows, or the round button that opens it.</summary>
public sealed class DevCanvas : Component
{
    public const string TemplatePath = "DevCanvas";

    public DraggableButton buttonDevMenu = null!;
    public DevMenu devMenu = null!;
    public MenuEventSystem eventSystemTemplate = null!;

    /// <summary>
    /// A new Resource forgets both the loaded template and the old copy, so nothing of one run is
    /// handed to the next.
    /// </summary>
    static DevCanvas() => Runtime.Stopped += () => (OnDevContentEnable, Resource) = (null, new(TemplatePath));

    public static event Action<bool>? OnDevContentEnable;

    public static ResourceSceneObject<DevCanvas> Resource { get; private set; } = new(TemplatePath);

    public DevMenu DevMenu => devMenu;

    public void ShowDevMenuIfHidden()
    {
        if (!devMenu.Owner.IsActive)
            Open();
    }

    public void ChangeDevMenuVisibility(bool isVisible)
    {
        devMenu.Owner.IsActive = isVisible;
        buttonDevMenu.Owner.IsActive = !isVisible;
        // Raised after both objects have switched, so handlers see the new state, and on each
        // call, even if nothing changed.
        OnDevContentEnable?.Invoke(isVisible);
    }

    protected override void WhenCreated()
    {
        buttonDevMenu.OnClick += Open;
        devMenu.OnClose += Close;
        BaseDevContent.OnChangeDebugButtonVisibility += ShowButtonImage;
        BaseDevContent.OnChangeMenuOpacity += SetOpacity;
        // A scene that already has an event system keeps it; otherwise one is made under this
        // object.
        if (Scene.Find<MenuEventSystem>() is null)
            Template.Instantiate(eventSystemTemplate, Owner);
    }

    protected override void EachLateFrame()
    {
        // The count has to match exactly and all touches have to be in the Ended stage in the same
        // frame; one finger still down keeps the menu closed.
        if (
            Pointer.Touches.Count == DevContent.OpeningFingers
            && Pointer.Touches.All(touch => touch.Stage == TouchStage.Ended)
        )
            ShowDevMenuIfHidden();
    }

    protected override void WhenDestroyed()
    {
        buttonDevMenu.OnClick -= Open;
        devMenu.OnClose -= Close;
        // The last two events are static and would go on calling a destroyed canvas.
        BaseDevContent.OnChangeDebugButtonVisibility -= ShowButtonImage;
        BaseDevContent.OnChangeMenuOpacity -= SetOpacity;
    }

    void Open() => ChangeDevMenuVisibility(true);

    void Close() => ChangeDevMenuVisibility(false);

    void SetOpacity(float value) => devMenu.Opacity = value;

    void ShowButtonImage(bool isVisible)
    {
        if (isVisible)
            buttonDevMenu.ShowImage();
        else
            buttonDevMenu.HideImage();
    }

    /// <summary>A resource that is loaded on first use.</summary>
    public class ResourceAsset<T>(string path)
        where T : class
    {
        /// <summary>
        /// A failed load throws before the field is set, so the next read tries again.
        /// </summary>
        public T Value =>
            field ??= Catalogue.Load<T>(path)
                ?? throw new InvalidOperationException($"There is no resource at \"{path}\".");
    }

    /// <summary>A template of which there is one live copy at a time.</summary>
    public sealed class ResourceSceneObject<T>(string path) : ResourceAsset<SceneObject>(path)
        where T : Component
    {
        SceneObject? instance;

        public T Instance => Instantiate().Require<T>();

        /// <summary>
        /// A live copy is reused; once it has been destroyed, the next call makes another from the
        /// same template.
        /// </summary>
        public SceneObject Instantiate() => instance.IsAlive() ? instance : instance = Template.Instantiate(Value);
    }
}
