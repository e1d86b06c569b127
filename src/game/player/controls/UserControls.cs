namespace Orlwyn.Game.Player.Controls;

/// <summary>The player's controls, on the player's body. They are switched on when the simulation starts.</summary>
public class UserControls : Component;
