namespace Orlwyn.Game.Core.People.Looks;

/// <summary>The look of a flight assistant's model.</summary>
public sealed class CrewPersonalizationManager : Component
{
    public bool female;
}
