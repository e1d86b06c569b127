namespace Orlwyn.Content.Aircraft.Cabin.Finishes;

/// <summary>What a surface in the cabin is made of. Its value is its part in every cabin mesh.</summary>
internal enum Finish
{
    Plastic,
    Metal,
    Fabric,
    Carpet,
    Print,

    /// <summary>Brighter than what it lights, but it dims with the cabin.</summary>
    Lamp,

    /// <summary>Stays lit when the cabin goes dark.</summary>
    Sign,
    OuterPaint,
    OuterPrint,

    /// <summary>Seen from outside only, where daylight makes a window look dark.</summary>
    OuterGlass,

    /// <summary>Shows one of <see cref="ScreenPages"/>.</summary>
    Screen,
}
