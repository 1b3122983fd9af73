namespace Engine.Input;

/// <summary>
/// Keyboard keys the game and tools read, by position: each is the key that prints its name on a US
/// layout, whatever the active layout prints on it. Backends map their own codes onto these; letters,
/// digits, function keys and keypad digits are consecutive, so <c>Key.A + i</c> is the i-th letter.
/// </summary>
public enum Key
{
    /// <summary>No key: what events that are not about a key carry; input scripts cannot name it.</summary>
    None,

    /// <summary>Letter key A (position on a US layout).</summary>
    A,
    /// <summary>Letter key B (position on a US layout).</summary>
    B,
    /// <summary>Letter key C (position on a US layout).</summary>
    C,
    /// <summary>Letter key D (position on a US layout).</summary>
    D,
    /// <summary>Letter key E (position on a US layout).</summary>
    E,
    /// <summary>Letter key F (position on a US layout).</summary>
    F,
    /// <summary>Letter key G (position on a US layout).</summary>
    G,
    /// <summary>Letter key H (position on a US layout).</summary>
    H,
    /// <summary>Letter key I (position on a US layout).</summary>
    I,
    /// <summary>Letter key J (position on a US layout).</summary>
    J,
    /// <summary>Letter key K (position on a US layout).</summary>
    K,
    /// <summary>Letter key L (position on a US layout).</summary>
    L,
    /// <summary>Letter key M (position on a US layout).</summary>
    M,
    /// <summary>Letter key N (position on a US layout).</summary>
    N,
    /// <summary>Letter key O (position on a US layout).</summary>
    O,
    /// <summary>Letter key P (position on a US layout).</summary>
    P,
    /// <summary>Letter key Q (position on a US layout).</summary>
    Q,
    /// <summary>Letter key R (position on a US layout).</summary>
    R,
    /// <summary>Letter key S (position on a US layout).</summary>
    S,
    /// <summary>Letter key T (position on a US layout).</summary>
    T,
    /// <summary>Letter key U (position on a US layout).</summary>
    U,
    /// <summary>Letter key V (position on a US layout).</summary>
    V,
    /// <summary>Letter key W (position on a US layout).</summary>
    W,
    /// <summary>Letter key X (position on a US layout).</summary>
    X,
    /// <summary>Letter key Y (position on a US layout).</summary>
    Y,
    /// <summary>Letter key Z (position on a US layout).</summary>
    Z,

    /// <summary>Digit 0 of the row above the letters (not the keypad).</summary>
    Digit0,
    /// <summary>Digit 1 of the row above the letters (not the keypad).</summary>
    Digit1,
    /// <summary>Digit 2 of the row above the letters (not the keypad).</summary>
    Digit2,
    /// <summary>Digit 3 of the row above the letters (not the keypad).</summary>
    Digit3,
    /// <summary>Digit 4 of the row above the letters (not the keypad).</summary>
    Digit4,
    /// <summary>Digit 5 of the row above the letters (not the keypad).</summary>
    Digit5,
    /// <summary>Digit 6 of the row above the letters (not the keypad).</summary>
    Digit6,
    /// <summary>Digit 7 of the row above the letters (not the keypad).</summary>
    Digit7,
    /// <summary>Digit 8 of the row above the letters (not the keypad).</summary>
    Digit8,
    /// <summary>Digit 9 of the row above the letters (not the keypad).</summary>
    Digit9,

    /// <summary>Arrow key up.</summary>
    Up,
    /// <summary>Arrow key down.</summary>
    Down,
    /// <summary>Arrow key left.</summary>
    Left,
    /// <summary>Arrow key right.</summary>
    Right,
    /// <summary>The space bar.</summary>
    Space,
    /// <summary>Return or Enter on the main block (not the keypad).</summary>
    Enter,
    /// <summary>Escape.</summary>
    Escape,
    /// <summary>Tab.</summary>
    Tab,
    /// <summary>Backspace.</summary>
    Backspace,
    /// <summary>Left Shift; either Shift is its own key.</summary>
    LeftShift,
    /// <summary>Right Shift.</summary>
    RightShift,
    /// <summary>Left Control; either Control is its own key.</summary>
    LeftControl,
    /// <summary>Right Control.</summary>
    RightControl,

    /// <summary>Function key F1.</summary>
    F1,
    /// <summary>Function key F2.</summary>
    F2,
    /// <summary>Function key F3.</summary>
    F3,
    /// <summary>Function key F4.</summary>
    F4,
    /// <summary>Function key F5.</summary>
    F5,
    /// <summary>Function key F6.</summary>
    F6,
    /// <summary>Function key F7.</summary>
    F7,
    /// <summary>Function key F8.</summary>
    F8,
    /// <summary>Function key F9.</summary>
    F9,
    /// <summary>Function key F10.</summary>
    F10,
    /// <summary>Function key F11.</summary>
    F11,
    /// <summary>Function key F12.</summary>
    F12,

    /// <summary>Left Alt; either Alt is its own key.</summary>
    LeftAlt,
    /// <summary>Right Alt (AltGr on some layouts).</summary>
    RightAlt,
    /// <summary>Insert.</summary>
    Insert,
    /// <summary>Delete (forward delete).</summary>
    Delete,
    /// <summary>Home.</summary>
    Home,
    /// <summary>End.</summary>
    End,
    /// <summary>Page Up.</summary>
    PageUp,
    /// <summary>Page Down.</summary>
    PageDown,
    /// <summary>The minus key right of the digits.</summary>
    Minus,
    /// <summary>The equals key right of minus.</summary>
    Equals,
    /// <summary>The left square bracket.</summary>
    LeftBracket,
    /// <summary>The right square bracket.</summary>
    RightBracket,
    /// <summary>The backslash.</summary>
    Backslash,
    /// <summary>The semicolon.</summary>
    Semicolon,
    /// <summary>The apostrophe.</summary>
    Apostrophe,
    /// <summary>The comma.</summary>
    Comma,
    /// <summary>The full stop.</summary>
    Period,
    /// <summary>The slash.</summary>
    Slash,
    /// <summary>The grave accent left of the digits.</summary>
    Grave,

    /// <summary>Keypad digit 0.</summary>
    Keypad0,
    /// <summary>Keypad digit 1.</summary>
    Keypad1,
    /// <summary>Keypad digit 2.</summary>
    Keypad2,
    /// <summary>Keypad digit 3.</summary>
    Keypad3,
    /// <summary>Keypad digit 4.</summary>
    Keypad4,
    /// <summary>Keypad digit 5.</summary>
    Keypad5,
    /// <summary>Keypad digit 6.</summary>
    Keypad6,
    /// <summary>Keypad digit 7.</summary>
    Keypad7,
    /// <summary>Keypad digit 8.</summary>
    Keypad8,
    /// <summary>Keypad digit 9.</summary>
    Keypad9,
    /// <summary>Enter on the keypad.</summary>
    KeypadEnter,
}
