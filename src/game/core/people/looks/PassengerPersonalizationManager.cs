namespace Orlwyn.Game.Core.People.Looks;

/// <summary>The look of a passenger model. A track picks its model by these flags.</summary>
public abstract class PassengerPersonalizationManager : Component
{
    public bool highQuality;
    public bool female;
    public bool child;
}
