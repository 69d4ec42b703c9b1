namespace Varkestrel.Engine;

/// <summary>The keys that can be bound, named for their place on a US keyboard. The settings file uses these names.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9, KeypadEnter,
    Up, Down, Left, Right, PageUp, PageDown, Home, End, Insert, Delete,
    Space, Enter, Escape, Tab, Backspace, LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Slash, Semicolon, Apostrophe, Minus, Equal, LeftBracket, RightBracket, Backslash,
    F11, F12,
}

/// <summary>A gamepad's buttons: two of the face, Start and the d-pad.</summary>
public enum PadButton { South, East, Start, Up, Down, Left, Right }
