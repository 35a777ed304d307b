/// <summary>A column of rows over everything else. The rows are stated anew in each frame and their objects reused.</summary>
sealed class DebugOverlay
{
    const string Title = "DEBUG";
    const float Margin = 32;
    const float RowGap = 8;

    static readonly Color Shade = new(0, 0, 0, 0.35f);

    readonly SceneObject root = new(nameof(DebugOverlay)) { SurvivesSceneLoads = true };
    /// <summary>
    /// Grows to the largest number of rows stated in one frame and does not shrink. A row is found
    /// again by its position, not by its text.
    /// </summary>
    readonly List<Row> rows = [];
    readonly Image shield;
    /// <summary>
    /// Counts the rows stated so far in this frame, and so is also the index of the next one.
    /// </summary>
    int rowsStated;

    public DebugOverlay()
    {
        // The highest sorting order a short can hold keeps the overlay above other canvases.
        root.Add(new Canvas { SortingOrder = short.MaxValue });
        root.Add<PointerReceiver>();
        shield = new SceneObject("Rows", root).Add<Image>();
        shield.Rect.Stretch();
        shield.Owner.Add(new ColumnLayout { Padding = new Insets(Margin), Spacing = RowGap });
        Scene.Add(root);
    }

    /// <summary>
    /// Starts the count again, states the title and lets the handlers add their rows through
    /// AddRow. What is left over from a longer frame is then hidden: with 5 rows in the list and 3
    /// stated, those at 3 and 4 go.
    /// </summary>
    public void Show(Action? stateRows, bool stopsTouches)
    {
        // When presses are to be stopped, the image behind the rows takes them and is shaded;
        // otherwise it is clear and lets them through.
        shield.TakesPointer = stopsTouches;
        shield.Color = stopsTouches ? Shade : Color.Clear;
        rowsStated = 0;
        AddRow(Title, isButton: false);
        stateRows?.Invoke();
        for (var i = rowsStated; i < rows.Count; i++)
            rows[i].Hide();
    }

    /// <summary>True when the row in this place was clicked since the last frame.</summary>
    public bool AddRow(string text, bool isButton)
    {
        // A new row object is made only when the list has none left for this place.
        if (rowsStated == rows.Count)
            rows.Add(new Row(shield.Owner));
        return rows[rowsStated++].Show(text, isButton);
    }

    public void Destroy() => root.Destroy();

    sealed class Row
    {
        const float FontSize = 40;

        static readonly Vector2 Size = new(640, 88);
        static readonly Insets TextMargin = new(horizontal: 24, vertical: 0);
        static readonly Color TextBackground = Color.Hex(0x141A26, alpha: 0.85f);
        static readonly Color ButtonBackground = Color.Hex(0x2F6FDE);

        readonly Image background;
        readonly Label label;
        /// <summary>
        /// Keeps a click, which arrives through an event, until the next Show asks for it.
        /// </summary>
        bool wasClicked;

        public Row(SceneObject column)
        {
            background = Scene.Create(nameof(Row), column).Add<Image>();
            background.Rect.Size = Size;
            background.Owner.Add<Button>().Clicked += () => wasClicked = true;
            label = Scene
                .Create(nameof(Label), background.Owner)
                .Add(new Label { FontSize = FontSize, ShrinksToFit = true });
            label.Rect.Stretch(TextMargin);
        }

        public bool Show(string text, bool isButton)
        {
            background.Owner.IsActive = true;
            // A text row does not take the pointer, so it cannot be clicked although it too has a
            // Button.
            background.TakesPointer = isButton;
            background.Color = isButton ? ButtonBackground : TextBackground;
            label.Alignment = isButton ? Anchor.Centre : Anchor.Left;
            label.Text = text;
            // Reads the click and clears it, so that one click is answered with true only once.
            var isClicked = wasClicked;
            wasClicked = false;
            return isClicked;
        }

        /// <summary>
        /// Dropping the click as well keeps a row that comes back later from reporting an old one.
        /// </summary>
        public void Hide() => (background.Owner.IsActive, wasClicked) = (false, false);
    }
}
