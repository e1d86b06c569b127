namespace Orlwyn.Game.Player.Controls;

// This part: feeling the way, and driving the walk.
public partial class UserControls
{
    /// <summary>Metres from the body's middle at which someone in the way stops an upright walk.</summary>
    protected const float UprightReach = 0.25f;

    private const float ProbeHeight = 1.25f;
    private const float SidewaysReach = 0.5f;
    private const float EyeRoom = 0.1f;

    /// <summary>The share of a push that must go along an aisle for the body to slide that way.</summary>
    private const float LeastSlant = 0.05f;

    private static readonly LayerSet frontBackMovementLayerMask = LayerSet.Of(Layers.Person, Layers.Exit);

    private static readonly LayerSet sideMovementLayerMask =
        LayerSet.Of(Layers.Person, Layers.Exit, Layers.PlayerBlocker, Layers.AudioZones, Layer.Default);

    private bool IsBetweenSeats => userPassenger?.currentAisles is [_, ..] aisles
        && aisles.TrueForAll(static aisle => aisle.aislePosition != Aisle.AislePosition.FullWidth);

    /// <summary>Walks forwards for any push above 0 and backwards for any below, and stops short of others.</summary>
    protected void Walk(float push, Gait gait, float reach = UprightReach)
    {
        var way = MathF.Sign(push);
        if (way == 0)
        {
            locomotion.Do(currentSpeed = 0, 0);
        }
        else if (Meets(myTransform.Forward * way, reach, frontBackMovementLayerMask) is not null)
        {
            // Slowing down would carry the body on into the other, where the probe finds nothing.
            StopWalking();
        }
        else if (!guiButtonPressed)
        {
            locomotion.Do(currentSpeed = gait.Quicken(currentSpeed, way), 0);
        }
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

    /// <summary>
    /// Bent down, the eyes are ahead of the feet. The body's capsule goes with them, to keep them out of walls.
    /// </summary>
    private void KeepCapsuleRoundEyes()
    {
        var capsule = Require<CapsuleCollider>();
        var eyesAhead = myTransform.ToLocalPoint(cameraPlaceHolder.Position).Z;
        var isOnFoot = interactionEnabled && !capsule.IsTrigger;
        capsule.Center = capsule.Center with { Z = isOnFoot ? MathF.Max(0, eyesAhead + EyeRoom - capsule.Radius) : 0 };
    }

    /// <summary>Called in each frame in which the player pushes towards something within reach.</summary>
    protected virtual void OnMeet(Collider other) { }

    private Collider? Meets(Vector3 direction, float reach, LayerSet layers)
    {
        // Between the seats a slanting push slides the body along the aisle, so that is where people are in the way.
        var chest = myTransform.Position + Vector3.Up * ProbeHeight;
        var slide = MathF.Abs(direction.Z) > LeastSlant && IsBetweenSeats ? direction with { X = 0 } : direction;
        if (!Probe.Ray(chest, slide, UprightReach, Layers.Person, out var hit)
            && !Probe.Ray(chest, direction, reach, layers, out hit))
            return null;
        OnMeet(hit.Collider);
        return hit.Collider;
    }

    private void StopWalking()
    {
        currentSpeed = 0;
        locomotion.Stop();
    }
}
