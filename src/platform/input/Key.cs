namespace Orlwyn.Platform.Inputs;

/// <summary>The keys and pointer buttons that the game knows.</summary>
public enum Key
{
    /// <summary>The finger, which on a desktop is the left mouse button.</summary>
    Pointer,
    SecondaryPointer,
    Back,
    Up, Down, Left, Right,
    W, A, S, D,
    T, Y, G, H,
    Enter, Tab, Backspace, Delete, Home, End,
    Paste,
}
