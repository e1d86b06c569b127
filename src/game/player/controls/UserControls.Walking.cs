namespace Orlwyn.Game.Player.Controls;

// This part: feeling the way, and driving the walk.
public partial class UserControls
{
    /// <summary>Metres from the body's middle at which someone in the way stops an upright walk.</summary>
    protected const float UprightReach = 0.25f;

    private const float ProbeHeight = 1.25f;
    private const float SidewaysReach = 0.5f;
    private const float EyeRoom = 0.1f;

    private static readonly List<Hit> ahead = [];

    private static readonly LayerSet frontBackMovementLayerMask = LayerSet.Of(Layers.Person, Layers.Exit);

    private static readonly LayerSet sideMovementLayerMask =
        LayerSet.Of(Layers.Person, Layers.Exit, Layers.PlayerBlocker, Layers.AudioZones, Layer.Default);

    /// <summary>Walks forwards for any push above 0 and backwards for any below, and stops short of others.</summary>
    protected void Walk(float push, Gait gait, float reach = UprightReach)
    {
        var way = MathF.Sign(push);
        if (way == 0 || Meets(myTransform.Forward * way, reach, frontBackMovementLayerMask) is not null)
            currentSpeed = 0;
        else if (guiButtonPressed)
            return;
        else
            currentSpeed = gait.Quicken(currentSpeed, way);
        locomotion.Do(currentSpeed, 0);
    }

    /// <summary>Shifts the body to its right, at a metre a second for a full push.</summary>
    protected void Sidle(float push)
    {
        if (push == 0)
            return;
        var met = Meets(myTransform.Right * MathF.Sign(push), SidewaysReach, sideMovementLayerMask);
        var isClear = met is null || met.IsTrigger && !frontBackMovementLayerMask.Contains(met.SceneObject.Layer);
        if (isClear && !guiButtonPressed)
            myTransform.Position += myTransform.Right * push * Time.Delta;
    }

    /// <summary>A head that is ahead of the body, as when bent down, pushes the body back from a wall.</summary>
    protected void KeepEyesClear()
    {
        var overFeet = myTransform.Position with { Y = cameraPlaceHolder.Position.Y };
        var reach = Utils.FloorDistance(overFeet, cameraPlaceHolder.Position) + EyeRoom;
        foreach (var hit in Probe.RayAll(overFeet, myTransform.Forward, reach, Layer.Default, ahead))
        {
            if (!hit.Collider.IsTrigger && hit.Collider.Get<RigidBody>() is null)
            {
                myTransform.Position += hit.Normal.Flat * Vector3.Dot(-myTransform.Forward, hit.Normal) * (reach - hit.Distance);
                return;
            }
        }
    }

    /// <summary>Called in each frame in which the player pushes towards something within reach.</summary>
    protected virtual void OnMeet(Collider other) { }

    private Collider? Meets(Vector3 direction, float reach, LayerSet layers)
    {
        if (!Probe.Ray(myTransform.Position + Vector3.Up * ProbeHeight, direction, reach, layers, out var hit))
            return null;
        OnMeet(hit.Collider);
        return hit.Collider;
    }
}
