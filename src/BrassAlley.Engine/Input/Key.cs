namespace BrassAlley.Engine.Input;

public enum Key
{
    Other,

    /// <summary>The phone's back key: Ctrl+Q on a desktop.</summary>
    Back,

    /// <summary>The context-menu key.</summary>
    Menu,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
    Backquote,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
