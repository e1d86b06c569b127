namespace Orlwyn.Game.Core.Cabin;

/// <summary>A point of the world, given by a scene object or by coordinates.</summary>
public abstract class KorbantPosition
{
    public abstract Vector3 GetCoordinates();
}

/// <summary>Wherever a scene object is. One that is named must exist.</summary>
public sealed class PlaceholderPosition(SceneObject placeholderGameObject) : KorbantPosition
{
    public PlaceholderPosition(string placeholderName) : this(Scene.Require(placeholderName)) { }

    public PlaceholderPosition(PlaceholderPositionType position) : this(position.PlaceholderName ?? "") { }

    public override Vector3 GetCoordinates() => placeholderGameObject.Position;

    public Quaternion GetRotation() => placeholderGameObject.Rotation;

    public SceneObject GetTransform() => placeholderGameObject;
}

public sealed class CoordinatePosition(Vector3 coordinates) : KorbantPosition
{
    public CoordinatePosition(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public CoordinatePosition(CoordinatePositionType position) : this(position.Vector) { }

    public override Vector3 GetCoordinates() => coordinates;
}
