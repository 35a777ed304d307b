using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>Turns the scene into the draw lists that a window presents.</summary>
public static class Picture
{
    static readonly List<Camera> Cameras = [];
    static readonly List<DrawList> Lists = [];
    static readonly List<(DrawItem Item, int Layer)> Extras = [];
    static long extrasFrame;
    static int firstShown;

    static Picture() =>
        Runtime.Stopped += () =>
        {
            Cameras.Clear();
            Lists.Clear();
            Extras.Clear();
        };

    /// <summary>Set by the window for as long as it is open.</summary>
    public static IRenderer? Renderer { get; set; }

    /// <summary>The window's pixels to one of <see cref="Display"/>, which decides how finely flat art is painted.</summary>
    public static float PixelScale { get; set; } = 1;

    /// <summary>
    /// Lets go of what the window keeps for drawing and has not drawn lately, as when a part of the game is left for
    /// another. Without a window there is nothing to let go of.
    /// </summary>
    public static void ReleaseUnused() => Renderer?.ReleaseUnused();

    /// <summary>Draws an item in this frame only, as if it were an object on the layer.</summary>
    public static void DrawOnce(in DrawItem item, int layer = 0)
    {
        DropStaleExtras();
        Extras.Add((item, layer));
    }

    /// <summary>A list for each camera that shows, in drawing order. They hold until the next call.</summary>
    public static ReadOnlySpan<DrawList> Compose()
    {
        FindUncoveredCameras();
        while (Lists.Count < Cameras.Count)
            Lists.Add(new DrawList());
        firstShown = 0;
        for (var i = 0; i < Cameras.Count; i++)
            if (Collect(Cameras[i], Lists[i]).FillsView)
                firstShown = i;
        return CollectionsMarshal.AsSpan(Lists)[firstShown..Cameras.Count];
    }

    /// <summary>
    /// The lists of the last <see cref="Compose"/> that a later one hides. They are not drawn, but what they hold is still
    /// in use, and shows again as soon as the cover goes.
    /// </summary>
    public static ReadOnlySpan<DrawList> Hidden => CollectionsMarshal.AsSpan(Lists)[..firstShown];

    internal static DrawList Collect(Camera camera, DrawList list)
    {
        list.Begin(camera);
        DropStaleExtras();
        foreach (var (item, layer) in Extras)
            if (camera.Sees(layer))
                list.Add(item);

        // By node, since laying out a canvas may switch other drawables on.
        for (var node = Drawable.Live.First; node is not null; node = node.Next)
            if (camera.Sees(node.Value.Owner.Layer))
                Submit(node.Value, list);
        list.Finish();
        return list;
    }

    static void Submit(Drawable drawable, DrawList list)
    {
        try
        {
            list.Sorting = drawable.SortingFor(list.Camera);
            drawable.Submit(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, drawable.ToString());
        }
    }

    static void FindUncoveredCameras()
    {
        Cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            var place = Cameras.Count;
            while (place > 0 && Cameras[place - 1].Order > camera.Order)
                place--;
            if (camera.Target is null)
                Cameras.Insert(place, camera);
        }
        Cameras.RemoveRange(0, Math.Max(0, Cameras.FindLastIndex(camera => camera.Backdrop != Backdrop.None)));
    }

    static void DropStaleExtras()
    {
        if (extrasFrame != Clock.FrameCount)
            Extras.Clear();
        extrasFrame = Clock.FrameCount;
    }
}
