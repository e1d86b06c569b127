namespace Orlwyn.Game.Core.People.Looks;

/// <summary>Says what kind of passenger a model is, and makes each copy of it someone else.</summary>
public abstract class PassengerPersonalizationManager : Component
{
    /// <summary>Shows the injuries of the impact on all passengers. Clearing it heals nobody.</summary>
    public static bool globalEnableHurt;

    public Texture[] hurtTextures = [];

    /// <summary>Whether wounds may be painted on this model.</summary>
    public bool localEnableHurt = true;

    public bool hurtEnabled;
    public bool highQuality;
    public bool female;
    public bool child;
    public AnimationController? animator;

    public static Color FloatColor(int red, int green, int blue) => Utility.ColorRGBInt(red, green, blue);

    protected override void OnCreate() => animator = Appearance.Individualise(SceneObject, female);

    protected override void Step()
    {
        if (!globalEnableHurt || hurtEnabled)
            return;
        hurtEnabled = true;
        ShowInjuries();
    }

    protected abstract void ShowInjuries();
}
