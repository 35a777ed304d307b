namespace Velmara.Engine;

/// <summary>The parts of a system dialog.</summary>
public sealed class DialogView : Component
{
    public Label title = null!;
    public Label message = null!;

    /// <summary>Fills the screen behind the panel.</summary>
    public Button backdrop = null!;

    /// <summary>Positive, negative and neutral. Each holds a label.</summary>
    public Button[] buttons = [];

    /// <summary>Takes the place of the positive button when that is to stand out.</summary>
    public Button boldButton = null!;
}
