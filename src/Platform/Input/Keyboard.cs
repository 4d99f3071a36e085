namespace Corvane.Platform.Input;

/// <summary>The keys in this frame.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame, in order; '\b' is a backspace.</summary>
    public static ReadOnlySpan<char> Typed => Engine.Current.Input.Typed;

    public static bool AnyPressed => Keys.AnyPressed;

    private static ButtonSet Keys => Engine.Current.Input.Keys;

    public static bool Pressed(Key key) => Keys.Pressed((int)key);

    public static bool Held(Key key) => Keys.Held((int)key);

    public static bool Released(Key key) => Keys.Released((int)key);

    /// <summary>Takes the present press, with its release, from every other reader.</summary>
    public static void Consume(Key key) => Keys.Consume((int)key);

    /// <summary>Whether the key is down, consumed or not: how the owner of a press sees its end.</summary>
    public static bool IsDown(Key key) => Keys.IsDown((int)key);
}
