namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>A side of the aircraft. Its value is the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Central = 0,
    Right = 1,
}
