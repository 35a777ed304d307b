using Modules.UiKit;

namespace Velmara.Content;

/// <summary>
/// Chained settings for any piece of a screen, be it an object or a component. Each answers the piece it was given, so
/// a chain can be assigned to a screen's field where it stands.
/// </summary>
public static class Placement
{
    extension<T>(T piece)
        where T : EngineObject
    {
        /// <summary>Puts its centre at an offset from an <see cref="Anchor"/> of its parent; Y is up.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = RectOf(piece);
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = anchor;
            rect.SizeDelta = size;
            rect.AnchoredPosition = new(x, y);
            return piece;
        }

        /// <summary>Like <see cref="Pin"/>, but by its own matching edge or corner, from which it then grows.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            RectOf(piece).Pivot = anchor;
            ObjectOf(piece).Get<Label>()?.Alignment = anchor;
            return piece.Pin(anchor, x, y);
        }

        /// <summary>A fixed size. Text then shrinks to stay inside it.</summary>
        public T Sized(float width, float height)
        {
            StopFitting(piece).Size = new(width, height);
            return piece;
        }

        public T Stretched(Insets margin = default)
        {
            StopFitting(piece).Stretch(margin);
            return piece;
        }

        /// <summary>Lets text grow to this width, and shrinks it from there on.</summary>
        public T NoWiderThan(float width)
        {
            ObjectOf(piece).GetOrAdd<LayoutElement>().MaxWidth = width;
            return piece;
        }

        /// <summary>Takes it out of its parent's row, column or grid, so that it can be pinned.</summary>
        public T Floating()
        {
            ObjectOf(piece).GetOrAdd<LayoutElement>().IsIgnored = true;
            return piece;
        }

        /// <summary>Adds children; later ones draw on top.</summary>
        public T Holding(params IEnumerable<EngineObject> children)
        {
            foreach (var child in children)
                ObjectOf(piece).AddChild(ObjectOf(child));
            return piece;
        }

        public T Named(string name)
        {
            ObjectOf(piece).Name = name;
            return piece;
        }

        /// <summary>Inactive until code shows it.</summary>
        public T Hidden()
        {
            ObjectOf(piece).IsActive = false;
            return piece;
        }

        public T Tinted(Color color)
        {
            ObjectOf(piece).Require<Graphic>().Color = color;
            return piece;
        }

        /// <summary>Degrees, anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            ObjectOf(piece).LocalEuler = new(0, 0, degrees);
            return piece;
        }

        /// <summary>Draws it in a place of its own, so many steps above its screen: over a model or particles, say.</summary>
        public T Raised(int steps)
        {
            var owner = ObjectOf(piece);
            if (owner.Get<Drawable>() is null)
                owner.Add(new Canvas { OverrideSorting = true });
            owner.Add(new RelativeSortingOrder { order = steps, isDynamic = true });
            return piece;
        }
    }

    internal static SceneObject ObjectOf(EngineObject piece) => piece as SceneObject ?? ((Component)piece).Owner;

    static UiRect RectOf(EngineObject piece) => UiRect.Of(ObjectOf(piece));

    static UiRect StopFitting(EngineObject piece)
    {
        ObjectOf(piece).Get<ContentFitter>()?.Enabled = false;
        return RectOf(piece);
    }
}
