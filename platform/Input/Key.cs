namespace TurfToss.Platform.Input;

/// <summary>The keys that the game and its tools can ask about.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Space, Enter, Escape, Backspace, Shift, Control,
}
