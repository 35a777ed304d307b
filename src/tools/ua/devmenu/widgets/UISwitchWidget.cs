/*
 * Init shows the starting item and gives both arrows one local Step, which moves the index,
 * updates the text and then runs the callbacks.
 */
namespace DevMenu;

/// <summary>Steps through its items with two arrows, and wraps round at both ends.</summary>
public sealed class UISwitchWidget : Component
{
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Label label = null!;
    public Label selectedText = null!;

    int current;

    public void Init(
        string caption,
        string[] items,
        int currentIndex,
        Action<string>? onValueChange,
        Action<int>? onIndexChange,
        Action<int, string>? onChange
    )
    {
        label.Text = caption;
        current = currentIndex;
        // The starting index must lie within items, so the array can't be empty.
        selectedText.Text = items[current];
        leftButton.Clicked += () => Step(-1);
        rightButton.Clicked += () => Step(1);

        void Step(int direction)
        {
            // Adding the length keeps the sum from going negative: with 3 items, left from 0 gives
            // (0 - 1 + 3) % 3 = 2.
            current = (current + direction + items.Length) % items.Length;
            selectedText.Text = items[current];
            onChange?.Invoke(current, items[current]);
            onValueChange?.Invoke(items[current]);
            onIndexChange?.Invoke(current);
        }
    }
}
