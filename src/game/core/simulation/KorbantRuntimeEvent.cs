namespace Orlwyn.Game.Core.Simulation;

/// <summary>An entry of a run's diary: by the scenario clock, somebody began or ended an action on something.</summary>
public sealed record KorbantRuntimeEvent(
    DateTime timeStamp, SceneObject subject, string action, string objectName, bool started);
