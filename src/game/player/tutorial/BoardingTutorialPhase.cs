namespace Orlwyn.Game.Player.Tutorial;

/// <summary>The steps of the boarding lesson, each named for where the player is.</summary>
public enum BoardingTutorialPhase
{
    Beginning,
    InTunnel,
    InFrontGalley,
    OnAisleBeforeSeat,
    OnAisleNearSeat,
    OnAisleAfterSeat,
    OnSeatBlock,
    OnRightSeat,
    Seated,
    End,
}
