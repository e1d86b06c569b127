namespace Orlwyn.Game.Behaviours;

/// <summary>Where behaviours find things on a body, and how they let it go or carry it.</summary>
public static class BodyParts
{
    public const string Chest = "Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2";
    public const string RightHand = Chest + "/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";
    public const string WornVest = Chest + "/LifeVest";
    public const string VestInHand = RightHand + "/LifeVest";
    public const string VestPouch = RightHand + "/LifeVest_Pouch";
    public const string HandBag = RightHand + "/LuggageHorizontal";

    private const float LeastDropMetres = 0.6f;

    /// <summary>A plan that is begun again may send somebody to a wing or a sill that they have already left.</summary>
    public static bool IsDownFrom(this Person person, Vector3 place) =>
        place.Y - person.SceneObject.Position.Y > LeastDropMetres;

    /// <summary>A solid body falls and is stopped by what it meets; any other goes only where it is put.</summary>
    public static void SetSolid(this Person person, bool isSolid)
    {
        var body = person.Require<RigidBody>();
        (body.IsKinematic, body.UsesGravity) = (!isSolid, isSolid);
        person.Require<CapsuleCollider>().IsTrigger = !isSolid;
    }
}
