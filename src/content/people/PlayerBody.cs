using Orlwyn.Content.People.Paint;
using Orlwyn.Content.People.Props;

namespace Orlwyn.Content.People;

/// <summary>"MaleUser", the body that the player looks out of. The scene adds the controls.</summary>
public static class PlayerBody
{
    private const float NearClip = 0.03f;
    private const float MaskDrop = 0.05f;

    /// <summary>Where the bubbles under water start, below and ahead of the eyes.</summary>
    private static readonly Vector3 BubblesAhead = new(0, -0.4f, 0.7f);

    public static SceneObject Build(SceneObject? parent = null)
    {
        var character = Cast.Player;
        var (model, outfit) = (new PersonModel(character, parent), character.OnlyOutfit);
        (model.Root.Tag, model.Root.Layer) = (Tags.Player, Layers.Player);
        model.AddPart(
            "Body", detail => BodyMeshes.Dressed(character, detail, hasFineHands: true),
            Materials.Skin(character.Skins[0]),
            Materials.Top(outfit.Top, Color.Hex(0x5E9A94)), Materials.Legs(outfit.Legwear, Color.Hex(0xA8946F)),
            Materials.Shoes(outfit.HasTrainers, Color.Hex(0x3C4658)));
        model.AddHair();
        model.AddEyes();
        model.AddBelongings();

        // The head is scaled away in play, so what must keep its place hangs on the neck.
        var eyes = model.Attach("CameraPlaceHolder", Bone.Neck, Skeleton.Eyes);
        KeepMaskOutOfView(model[Bone.Head].Require("MaskPlaceholder"), eyes);
        var camera = model.Root.AddChild("UserCameraParent", Skeleton.Eyes).AddChild("UserCamera");
        camera.Add(new Camera { NearClip = NearClip });
        camera.Add<SoundListener>();
        camera.Add<ShakeCamera>();
        new SceneObject("BlurQuad", camera) { Active = false }.Add<ViewBlur>();
        var bubbles = camera.AddChild("Bubbles", BubblesAhead);
        bubbles.Emit(ParticleLooks.Bubbles, alive: 60, lifetime: 1.6f, birthBox: new Vector3(1.4f, 0.8f, 0.8f))
            .PlaysWhenShown = true;
        bubbles.Active = false;
        return model.Root;
    }

    // On the mouth the cup is cut by the near plane, and with the bag on the right the hose crosses the view.
    // It moves with the eyes, or a head that is thrown forward would plunge into it.
    private static void KeepMaskOutOfView(SceneObject place, SceneObject eyes)
    {
        place.SetParent(eyes);
        place.LocalPosition -= Vector3.Up * MaskDrop;
        place.Rotate(0, 0, 180);
    }
}
