namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>
/// Where people walk on the right wing, which is level with the cabin floor there. The left one mirrors it.
/// </summary>
/// <param name="Root">The chord along which the wing meets the fuselage.</param>
/// <param name="LeavingX">Where on the trailing edge people take the slide, or jump where there is none.</param>
public sealed record WingWalk(Stretch Root, float LeavingX);
