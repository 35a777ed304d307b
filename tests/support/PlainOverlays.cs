/*
 * Registers minimal overlay factories with the catalogue and gives tests a way to press a dialog's
 * button by its text. Each factory starts from a fresh Screen, hangs one child object per visible
 * part on it, and returns a component from that tree. Register has to run before an overlay is
 * wanted from these factories.
 */
namespace Velmara.TestSupport;

/// <summary>Bare looks for the plug-in's dialogs and ads, for tests that run without the game's content.</summary>
public static class PlainOverlays
{
    const float ButtonSize = 200;

    public static void Register()
    {
        Catalogue.Add(Overlays.Dialog, Dialog);
        Catalogue.Add(Overlays.AdCard, AdCard);
        Catalogue.Add(Overlays.Banner, () => Screen().Add<Carousel>());
        Catalogue.Add(Overlays.Toast, () => Child<Label>(Screen()).Owner.Root);
    }

    /// <summary>Waits for a dialog with that button and clicks it with the pointer.</summary>
    public static void PressInDialog(this TestEngine engine, string label)
    {
        // RunUntil throws if no match appears within its default 30 virtual seconds, so the second
        // Find, with no frame run in between, has a result.
        engine.RunUntil(() => Find() is not null);
        engine.Click(Find()!.Rect.ScreenCentre);

        Label? Find() =>
            Scene.Find<DialogView>()?.Owner.GetAllInChildren<Label>().Find(candidate => candidate.Text == label);
    }

    static DialogView Dialog()
    {
        var root = Screen();
        // The view sits on the root above its labels, so PressInDialog can search downward from
        // its Owner.
        return root.Add(
            new DialogView
            {
                backdrop = Backdrop(root),
                title = Child<Label>(root),
                message = Child<Label>(root),
                buttons = [ButtonInRow(root, 0), ButtonInRow(root, 1), ButtonInRow(root, 2)],
                boldButton = ButtonInRow(root, 3),
            }
        );
    }

    static AdCardView AdCard()
    {
        var root = Screen();
        Backdrop(root);
        var countdown = Child<Label>(root);
        return root.Add(
            new AdCardView
            {
                ads = root.Add<Carousel>(),
                countdown = countdown.Owner,
                countdownText = countdown,
                countdownFill = Child<Image>(countdown.Owner),
                closeButton = ButtonInRow(root, 1),
            }
        );
    }

    static SceneObject Screen()
    {
        var root = new SceneObject("Overlay");
        root.Add<Canvas>();
        root.Add<PointerReceiver>();
        return root;
    }

    static Button Backdrop(SceneObject root)
    {
        var image = Child<Image>(root);
        image.Rect.Stretch();
        return image.Owner.Add<Button>();
    }

    static Button ButtonInRow(SceneObject root, int row)
    {
        var image = Child<Image>(root);
        image.Rect.Size = new Vector2(ButtonSize);
        // Rows step down by one button's height, so squares touch without overlapping: row 0 is at
        // y 0, row 3 at -600.
        image.Rect.AnchoredPosition = new Vector2(0, -row * ButtonSize);
        Child<Label>(image.Owner);
        return image.Owner.Add<Button>();
    }

    /// <summary>
    /// Gives each component its own object, named after its type; callers reach that object through
    /// Owner.
    /// </summary>
    static T Child<T>(SceneObject parent)
        where T : Component, new() => new SceneObject(typeof(T).Name, parent).Add<T>();
}
