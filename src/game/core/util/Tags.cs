namespace Orlwyn.Game.Core.Util;

/// <summary>The tags that scene objects are found by.</summary>
public static class Tags
{
    /// <summary>The player's body.</summary>
    public const string Player = "Player";

    /// <summary>What goes with the nose of the aircraft when that breaks off.</summary>
    public const string AttachToHead = "AttachToHead";

    /// <summary>What goes with the tail of the aircraft when that breaks off.</summary>
    public const string AttachToTail = "AttachToTail";
}
