namespace Velmara.Engine;

/// <summary>Shows one of several options, and on a click a scrolling list of them all.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    public const int NoChoice = -1;

    const float MostRowsInView = 9.5f;

    [Authored]
    string[] options = [];

    [Authored]
    int index;

    SceneObject? cover;

    public event Action<int>? Changed;

    [Authored]
    public Label Caption { get; set; } = null!;

    /// <summary>Copied on opening. The dropdown places and sizes it, and fills its content, which hangs from the top.</summary>
    [Authored]
    public ScrollView ListTemplate { get; set; } = null!;

    /// <summary>One row of the list, with a label somewhere under it.</summary>
    [Authored]
    public Toggle RowTemplate { get; set; } = null!;

    /// <summary>Edges of the screen that the open list keeps clear of, such as a strip that the platform covers.</summary>
    [Authored]
    public Insets ScreenMargin { get; set; }

    /// <summary>The list, while it is open.</summary>
    public ScrollView? OpenList { get; private set; }

    /// <summary>New options leave <see cref="Value"/> as it is.</summary>
    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            Close();
            ShowCaption();
        }
    }

    /// <summary>An index outside the options, such as <see cref="NoChoice"/>, shows no caption.</summary>
    public int Value
    {
        get => index;
        set
        {
            if (index == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(int value)
    {
        index = value;
        ShowCaption();
    }

    public void WhenClicked(PointerEvent pointer)
    {
        if (IsUsable && options.Length > 0 && cover is null && Canvas.RootOf(Owner) is { } canvas)
            Open(canvas.Rect);
    }

    public void Close()
    {
        cover?.Destroy();
        (cover, OpenList) = (null, null);
    }

    protected internal override void WhenEnabled() => ShowCaption();

    protected internal override void WhenDisabled() => Close();

    void ShowCaption() => Caption?.Text = options.ElementAtOrDefault(index);

    // The list hangs from the outermost canvas, where no mask cuts it and no later sibling covers it.
    void Open(UiRect screen)
    {
        cover = Scene.Create("Dropdown list", screen.Owner);
        UiRect.Of(cover).Stretch();
        var outside = Scene.Create("Outside", cover);
        outside.Add(new Image { Color = Color.Clear }).Rect.Stretch();
        outside.Add<Button>().Clicked += Close;

        var list = OpenList = Template.Instantiate(ListTemplate, cover);
        list.Owner.IsActive = true;
        var rowHeight = RowTemplate.Rect.Height;
        var rim = list.Rect.Height - list.Viewport.Height;
        Place(list.Rect, screen, rim + rowHeight * Math.Min(options.Length, MostRowsInView));

        list.Content.Size = new(list.Viewport.Width, rowHeight * options.Length);
        for (var i = 0; i < options.Length; i++)
            AddRow(list.Content, i, rowHeight);
        ScrollToChoice(list, rowHeight);
    }

    /// <summary>The row before the choice at the top, so that the choice shows with what comes before it and
    /// neither is cut; the last rows stay at the bottom.</summary>
    void ScrollToChoice(ScrollView list, float rowHeight)
    {
        var overflow = rowHeight * (options.Length - Math.Min(options.Length, MostRowsInView));
        if (overflow <= 0)
        {
            list.ScrollToTop();
            return;
        }

        var offset = Math.Min(Math.Max(index - 1, 0) * rowHeight, overflow);
        list.SetNormalizedPosition(1 - offset / overflow, Axis.Vertical);
    }

    /// <summary>Under the dropdown, or over it where there is no room, and always within the screen's margin.</summary>
    void Place(UiRect list, UiRect screen, float height)
    {
        var corners = Rect.WorldCorners();
        var min = screen.Owner.ToLocalPoint(corners[0]).XY;
        var max = screen.Owner.ToLocalPoint(corners[2]).XY;
        var (lowest, highest) = (screen.Min.Y + ScreenMargin.Bottom, screen.Max.Y - ScreenMargin.Top);
        var bottom = min.Y - height >= lowest ? min.Y - height : Math.Min(max.Y, highest - height);
        list.AnchorMin = list.AnchorMax = Anchor.Centre;
        list.Pivot = Anchor.BottomLeft;
        list.Size = new(max.X - min.X, height);
        list.AnchoredPosition = new(min.X, bottom);
    }

    void AddRow(UiRect content, int option, float height)
    {
        var row = Template.Instantiate(RowTemplate, content.Owner);
        row.Owner.IsActive = true;
        row.Rect.AnchorMin = row.Rect.AnchorMax = row.Rect.Pivot = Anchor.Top;
        row.Rect.Size = new(content.Width, height);
        row.Rect.AnchoredPosition = new(0, -option * height);
        row.Owner.GetInChildren<Label>()?.Text = options[option];
        row.SetSilently(option == index);
        row.Changed += _ =>
        {
            Close();
            Value = option;
        };
    }
}
