namespace Modules.Obsolete.Sound;

/// <summary>A group of items with one volume. It may hang below another category, whose volume counts too.</summary>
public sealed class SoundsCategory
{
    // Parents are named by hand, so they may form a ring.
    const int MaxDepth = 32;

    public string Name = "";
    public float volume = 1;
    public string? parentCategoryName = "";
    public SoundSettings? SoundSettingsOverride;
    public SoundItem[] AudioItems = [];

    SoundsCategory? parentCategory;

    public SoundsCategory() { }

    public SoundsCategory(SoundsManager? soundsManager) => SoundsManager = soundsManager;

    public SoundsManager? SoundsManager { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public float VolumeTotal => Lineage().Aggregate(1f, (total, category) => total * category.volume);

    public SoundsCategory? ParentCategory
    {
        get => string.IsNullOrEmpty(parentCategoryName) ? null : parentCategory ??= Find(parentCategoryName);
        set => (parentCategory, parentCategoryName) = (value, value?.Name);
    }

    public void Initialize(SoundsManager soundsManager)
    {
        SoundsManager = soundsManager;
        foreach (var item in AudioItems)
            item.Initialize(this);
    }

    /// <summary>Does nothing: playing sounds read the volume in every frame.</summary>
    public void _ApplyVolumeChange() { }

    /// <summary>This category, then its parents.</summary>
    internal IEnumerable<SoundsCategory> Lineage()
    {
        var category = this;
        for (var depth = 0; category != null && depth < MaxDepth; depth++, category = category.ParentCategory)
            yield return category;
    }

    SoundsCategory? Find(string name)
    {
        if (SoundsManager.IsAlive())
            return SoundsManager.GetCategory(name);

        CustomDebug.LogWarning("soundsManager == null");
        return null;
    }
}
