namespace Orlwyn.Game.Levels.Rules;

/// <summary>Takes another aircraft down the runway and into the air, and removes it once it is out of sight.</summary>
public sealed class Departure : Rule
{
    // Seconds of the scenario.
    private const double BrakesOff = 1, OutOfSight = 35;

    // In metres and seconds.
    private const float Acceleration = 3, LiftOffSpeed = 70, ClimbRate = 3.5f;

    private float currB777Speed;

    public void Fly(SceneObject? aircraft)
    {
        if (!aircraft.Exists() || Level.ElapsedSeconds <= BrakesOff)
            return;
        if (Level.ElapsedSeconds >= OutOfSight)
        {
            aircraft.Destroy();
            return;
        }
        currB777Speed += Acceleration * Time.Delta;
        var height = currB777Speed < LiftOffSpeed ? 0 : aircraft.Position.Y + ClimbRate * Time.Delta;
        aircraft.Position = new Vector3(0, height, aircraft.Position.Z + currB777Speed * Time.Delta);
    }
}
