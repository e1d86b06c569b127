namespace Orlwyn.Content.Places.Country;

/// <summary>Sits on the moving ground and draws marks out behind the aircraft, so that none lie ahead of it.</summary>
/// <param name="marks">Its origin is where they begin.</param>
/// <param name="length">From there to where the aircraft comes to rest, in metres.</param>
internal sealed class Trail(SceneObject marks, float length) : Component
{
    protected override void LateStep()
    {
        var shareMade = Scalar.Progress(length, 0, SceneObject.Position.Z);
        marks.Active = shareMade > 0;
        if (marks.Active)
            marks.LocalScale = new Vector3(1, 1, shareMade);
    }
}
