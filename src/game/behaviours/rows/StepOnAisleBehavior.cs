/*
 * Proceed polls until the person's own aisle test and a row of short rays find a gap, and has the
 * person fidget and square up to the seat meanwhile. It then runs StepOut, which locks the aisle
 * and places the blocker before its first wait, triggers the step, and gives up the seat once the
 * step's animation plays. When that animation is over, Proceed frees the aisle and completes. The
 * flags holdsAisle and completeAfterMoving carry this progress between Proceed, StepOut and End.
 */
using Orlwyn.Game.Player.Avatar;

namespace Orlwyn.Game.Behaviours.Rows;

/// <summary>
/// Steps from the aisle seat into a gap in the aisle, facing aft if the target is "Backward". Meanwhile a blocker
/// holds back those who come up behind.
/// </summary>
public sealed class StepOnAisleBehavior : RowBehavior
{
    /// <summary>The name of the blocker's template in the scene.</summary>
    public const string BlockerName = "StepCube";

    private const float warnMaxTime = 0.5f;
    private const float AlignmentSeconds = 1;

    // Metres.
    private const float GlanceHeight = 0.8f;
    private const float GlanceLength = 0.65f;
    private const float BlockerAside = 0.5f;

    /// <summary>
    /// Offsets in metres along Z from the body. At Z = 10 the rays start at 10.35, 10, 9.65 and
    /// 9.3, so they cover more of the aisle towards lower Z.
    /// </summary>
    private static readonly float[] glancesAlongCabin = [0.35f, 0, -0.35f, -0.7f];
    private static readonly Odds<int> fidgets = new((1, 20), (2, 15), (3, 15), (-1, 50));

    private string direction = "";
    private int directionMultiplier;
    private string animationName = "";
    private SceneObject? myCube;
    private float warnTimer;
    private bool holdsAisle;
    private bool completeAfterMoving;

    protected override Suspension ControlsSuspension => Suspension.IfControlsAreOn;

    private bool FacesAft => target == "Backward";

    protected override void Begin()
    {
        base.Begin();
        var isAisleOnRight = Person.IsOnLeftSeat() || Person.IsOnCentralSeatCloserToRight();
        (direction, directionMultiplier) = isAisleOnRight ? ("Right", 1) : ("Left", -1);
        animationName = $"StepOn{direction}Aisle{(FacesAft ? "Back" : "Front")}Facing";
    }

    protected override void Proceed()
    {
        // Between taking the aisle and the start of the animation StepOut is in charge. Without
        // the second test, a further StepOut would be run on top of it.
        if (IsBusyWith(animationName) || (holdsAisle && !completeAfterMoving))
            return;
        if (completeAfterMoving)
        {
            FreeAisle();
            Complete();
        }
        else if (Person is UserPassenger { passiveMode: false } || IsAisleClear())
        {
            Run(StepOut());
        }
        else
        {
            AwaitGap();
        }
    }

    protected override void End()
    {
        Animator.SetInt("IdleVariant", 0);
        if (!holdsAisle)
            return;
        // Cut short before StepOut gave up the seat, the person is taken out of the row here, so
        // that they do not keep a seat they were leaving.
        if (!completeAfterMoving)
        {
            Animator.SetBool("OnSeatBlock", false);
            Person.AssignSeat(null);
        }
        FreeAisle();
    }

    private bool IsAisleClear()
    {
        if (!Person.IsNearbyAisleFree())
            return false;
        var position = Body.Position;
        Span<Vector3> glances = stackalloc Vector3[glancesAlongCabin.Length];
        for (var i = 0; i < glances.Length; i++)
            glances[i] = position + new Vector3(0, GlanceHeight, glancesAlongCabin[i]);
        return !Probe.AnyRayMeets(glances, Body.Right * directionMultiplier, GlanceLength, Layers.People);
    }

    private void AwaitGap()
    {
        Animator.SetInt("IdleVariant", fidgets.Draw());
        AlignOnSeat(AlignmentSeconds);
        // The timer comes last, so it runs only in a generated mission and with unusable exits
        // known. Neighbours are warned each time it passes half a second.
        if (!IsInGeneratedMission || Person.unusableExits.Count == 0 || (warnTimer += Time.Delta) <= warnMaxTime)
            return;
        warnTimer = 0;
        Person.WarnNeighbours();
    }

    private IEnumerable<Wait> StepOut()
    {
        HoldAisle();
        Animator.SetBool("Backwards", FacesAft);
        Animator.SetInt("IdleVariant", 0);
        yield return Wait.Until(() => Animator.IsIn(StillState) || !Animator.GetBool("OnSeatBlock"));
        Animator.SetBool("OnSeatBlock", false);
        Animator.SetTrigger($"SideStep{direction}");
        yield return Wait.Until(() => Animator.IsIn(animationName));
        Person.AssignSeat(null);
        completeAfterMoving = true;
    }

    private void HoldAisle()
    {
        (holdsAisle, Obstacle.Enabled) = (true, true);
        Person.LockNearbyAisle();
        var template = Scene.Find(BlockerName);
        var place = Person.Waist + Vector3.Right * BlockerAside * directionMultiplier;
        myCube = template?.Copy(place, Quaternion.Identity, template.Parent);
    }

    private void FreeAisle()
    {
        myCube?.Destroy();
        Person.UnLockAisle();
        holdsAisle = false;
    }
}
