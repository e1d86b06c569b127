namespace Orlwyn.Game.Player.Controls;

/// <summary>The player's controls, on the player's body. They are switched on when the simulation starts.</summary>
public class UserControls : Component
{
    public KorbantEnums.OutputDevice myOutputDevice = KorbantEnums.OutputDevice.MobileDisplay;

    /// <summary>The player's input is accepted.</summary>
    public bool interactionEnabled = true;

    /// <summary>Locks the player's input, for as long as something else moves the body.</summary>
    public virtual void DisableInteraction(bool forceHeadRotation) => interactionEnabled = false;

    public virtual void EnableInteraction() => interactionEnabled = true;
}
