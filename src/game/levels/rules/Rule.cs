using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>
/// Something that several levels ask of the player. A script calls its rules in every frame in which they apply.
/// </summary>
public abstract class Rule
{
    protected static ScriptedLevel Level => (ScriptedLevel)SimulationManager.simulationManagerInstance;

    protected static UserPassenger User => Level.userPassenger;
}
