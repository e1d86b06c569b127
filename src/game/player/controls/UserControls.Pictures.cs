namespace Orlwyn.Game.Player.Controls;

// This part: the pictures of the action buttons, which the scene sets.
public partial class UserControls
{
    public Sprite? fastenSeatBeltsTexture, unfastenSeatBeltsTexture, braceTexture;
    public Sprite? sitDownTexture, standUpTexture, bendDownTexture, riseTexture;
    public Sprite? lifeVestTexture, oxygenMaskTexture, luggageTexture, noLuggageTexture;
    public Sprite? exitTexture, jumpTexture, seatOnRaftTexture;
}
