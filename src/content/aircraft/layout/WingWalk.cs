namespace Orlwyn.Content.Aircraft.Layout;

/// <summary>
/// Where people walk on the right wing, which is level with the cabin floor there. The left one mirrors it.
/// </summary>
/// <param name="Root">The chord along which the wing meets the fuselage.</param>
/// <param name="Leaving">The (x, z) on the trailing edge where people slide or jump down.</param>
public sealed record WingWalk(Stretch Root, Vector2 Leaving);
