namespace Velmara.Engine;

/// <summary>Keys and typed text. The window and scripts feed it; the state changes at the start of a frame.</summary>
public static class Keyboard
{
    static readonly Queue<(KeyboardKey Key, bool IsDown)> Pending = [];
    static readonly HashSet<KeyboardKey> Held = [];
    static readonly HashSet<KeyboardKey> Pressed = [];
    static readonly HashSet<KeyboardKey> Released = [];
    static string pendingText = "";

    static Keyboard() => Runtime.Stopped += Reset;

    /// <summary>What was typed for this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keys: letters and the space bar then trigger no shortcut.</summary>
    public static bool IsTyping { get; set; }

    public static bool IsHeld(KeyboardKey key) => Held.Contains(key) && !IsTypedKey(key);

    public static bool WentDown(KeyboardKey key) => Pressed.Contains(key) && !IsTypedKey(key);

    public static bool WentUp(KeyboardKey key) => Released.Contains(key) && !IsTypedKey(key);

    public static void Press(KeyboardKey key) => Pending.Enqueue((key, true));

    public static void Release(KeyboardKey key) => Pending.Enqueue((key, false));

    public static void Type(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        (TypedText, pendingText) = (pendingText, "");

        // A key changes once a frame, so that even the quickest stroke is seen held.
        while (Pending.TryPeek(out var next) && !Pressed.Contains(next.Key) && !Released.Contains(next.Key))
        {
            Pending.Dequeue();
            if (next.IsDown)
            {
                Held.Add(next.Key);
                Pressed.Add(next.Key);
            }
            else if (Held.Remove(next.Key))
                Released.Add(next.Key);
        }
    }

    static bool IsTypedKey(KeyboardKey key) => IsTyping && key <= KeyboardKey.Space;

    static void Reset()
    {
        Pending.Clear();
        Held.Clear();
        (pendingText, IsTyping) = ("", false);
        BeginFrame();
    }
}
