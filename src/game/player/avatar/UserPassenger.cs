namespace Orlwyn.Game.Player.Avatar;

/// <summary>The passenger whom the player embodies.</summary>
public class UserPassenger : Passenger
{
    /// <summary>The passenger does what is right by itself, and the player watches.</summary>
    public bool passiveMode;
}
