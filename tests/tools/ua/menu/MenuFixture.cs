using UaMenu.V2;
using Velmara.Content;

namespace Velmara.Tools.Ua.Tests;

/// <summary>The tweak menu with its real templates, and no game.</summary>
public abstract class MenuFixture : IDisposable
{
    protected TestEngine Engine { get; } = new(loadHooks: [TweakMenuContent.Register, ToolSettings.Register]);

    protected static DevContent Menu => DevContent.Instance;

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Adds the model to the open menu, with time stopped as in the game, and gives its view.</summary>
    protected TView Show<TView>(WidgetModel model)
        where TView : WidgetView
    {
        Clock.Scale = 0;
        Menu.SetActive(true);
        Menu.AddWidget(model);
        Engine.Step(2);
        return (TView)model.widgetInstance!;
    }

    protected void Click(UiComponent control)
    {
        Engine.Click(control.Rect.ScreenCentre);
        Engine.Step();
    }

    protected void Choose(Dropdown dropdown, int index)
    {
        Click(dropdown);
        Click(dropdown.OpenList!.Content.Owner.Children[index].Require<Toggle>());
    }

    protected void Type(TextInput field, string text)
    {
        Click(field);
        field.Text = "";
        Keyboard.Type(text);
        Keyboard.Press(KeyboardKey.Enter);
        Keyboard.Release(KeyboardKey.Enter);
        Engine.Step(2);
    }
}
