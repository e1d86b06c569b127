namespace Orlwyn.Game.Levels;

/// <summary>The script of the ground collision.</summary>
public class SMFor777Incursion : SimulationManagerForPalvena
{
    /// <summary>The debris outside door 3L, which its controller's bool "Scrap" brings down.</summary>
    public SceneObject? scrap;
}
