using Orlwyn.Game.Player.Controls;

namespace Orlwyn.Game.Behaviours.Equipment;

/// <summary>
/// Takes the vest from under the seat and puts it on; the crew simply have it. Cut short, it still counts.
/// </summary>
public sealed class TakeAndWearLifeVestBehavior : SeatedBehavior
{
    private const float Volume = 0.1f;

    // The shares of the animation at which the vest is found, unpacked and over the head.
    private const float Found = 0.1f;
    private const float Unpacked = 0.4f;
    private const float Worn = 0.55f;

    private SceneObject? lifeVestPouch, lifeVestHand, lifeVestNeck;
    private BorrowedSound sound = null!;

    protected override void Prepare()
    {
        base.Prepare();
        lifeVestPouch = Body.Find(BodyParts.VestPouch);
        lifeVestHand = Body.Find(BodyParts.VestInHand);
        lifeVestNeck = Body.Find(BodyParts.WornVest);
        sound = new BorrowedSound(Person, "Sounds/LifeVest/TakePutOnLifeVest", Volume, spatialBlend: 1);
        completeAfterMoving = Person is CrewMember;
        if (completeAfterMoving)
            Accompany(1);
    }

    // In a headset, a view that moves by itself makes people sick.
    protected override string ChooseAnimation() =>
        Get<UserControls>()?.myOutputDevice == KorbantEnums.OutputDevice.OculusRift
            ? "TakeAndWearLifeVestNoHead"
            : "TakeAndWearLifeVest";

    protected override void Request()
    {
        base.Request();
        sound.PlayUnlessPlaying();
    }

    protected override void Accompany(float progress)
    {
        lifeVestPouch?.Active = progress is > Found and < Unpacked;
        lifeVestHand?.Active = progress is > Unpacked and < Worn;
        lifeVestNeck?.Active = progress > Worn;
    }

    protected override void Finish()
    {
        Person.hasLifeVest = true;
        Accompany(1);
        sound.GiveBack();
    }

    protected override void End() => Finish();
}
