/*
 * Renders the motions listed in a table as sheets of pictures, with one row of eight frames for
 * each clip. Show hands each table entry to Shoot, first from outside and then, for some entries,
 * again through the body's own eyes. Shoot turns the entry's states into clips with ClipsOf and,
 * for each cell, poses the shared body and aims the camera. The scene is staged anew only at the
 * first cell of a row, so the code relies on cells being drawn in ascending order.
 */
using Orlwyn.Content.Motions;
using Orlwyn.Content.People;

namespace Orlwyn.Playtest.Gallery;

/// <summary>A strip of frames for each motion of a person; mirror images are left out.</summary>
public sealed class MotionsExhibit : Exhibit
{
    /// <summary>
    /// Also the number of columns of a sheet, which is what keeps each clip on a row of its own.
    /// </summary>
    private const int FramesOfAStrip = 8;

    private static readonly Sheet[] sheets =
    [
        new("seat", Setting.Seats, "SitDownOnSeatBlock StandUpOnAisle StandUpFastened FastenSeatBelt UnfastenSeatBelt"),
        new("brace", Setting.Seats, "KeepBracePosition PushSeated"),
        new(
            "vest", Setting.Seats,
            "TakeAndWearLifeVest TryTakingLifeVest InflateLifeVestSeated InflateLifeVestOnSeatBlock"),
        new("mask", Setting.Seats, "TakeMask_PRE TakeMask_POST SlipMask_PRE SlipMask_POST Tighten_PRE Tighten_POST"),
        new(
            "waiting-seated", Setting.Seats,
            "IdleCheckWatch IdleFoldHands IdleSeatedLookAround IdleRubChin IdleRiseUpRight"),
        new("row", Setting.Seats, "IdleOnSeatBlockLookBack IdleOnSeatBlockDrum PushOnSeatBlock SideStepRight"),
        new("aisle", Setting.Seats, "StepOnRightAisleFrontFacing StepOnRightAisleBackFacing"),
        new(
            "into-row", Setting.Open,
            "StepOnRightSeatBlockFrontFacing StepOnRightSeatBlockBackFacing TurnOnSpot PlantNTurnRight"),
        new("walk", Setting.Open, "WalkRun"),
        new("walk-back-and-bent", Setting.Open, "WalkBack WalkBentDown"),
        new("standing", Setting.Open, "IdleLookAround IdleCraneNeck IdleShiftWeight PushOnAisle TakeLuggage"),
        new("hatch", Setting.Hatch, "OpenHatchRight OverwingExitRight"),
        new("exits", Setting.Open, "ExitOnRaft InflateAndExitOnRaft Jump RaiseAfterSliding JumpDown"),
        new("outside", Setting.Open, "Sliding SeatOnRaft TrySeatingOnRaft Desperate"),
        new("crew", Setting.Open, "GoRight GoRightSlow Point_Still BlockedExit StandBack"),
        new(
            "speakers", Setting.Open,
            "HesitatingAtExit CheckDoorBlockedByCarts PointOppositeExit PVOCalmDown IdleWithLifeVest Redirect"),
        new("knocked-out", Setting.Seats, "IdleSeatedKO01 IdleSeatedKO02 IdleSeatedKO03 IdleSeatedKO04 IdleSeatedKO05"),
        new("deaths-seated", Setting.Seats, "ThrownForward DeathFireSeated DeathSmoke@1"),
        new("deaths", Setting.Open, "ThrownDown DeathSmoke@0 DeathFire@0 DeathBlast DeathDrown DeathSlip"),
    ];

    /// <summary>
    /// These must match names in the table above; a name without a match is silently ignored,
    /// because Show only looks sheets up in this list.
    /// </summary>
    private static readonly string[] alsoFromOwnEyes =
        ["seat", "brace", "vest", "mask", "standing", "hatch", "exits", "deaths-seated", "deaths"];

    /// <summary>
    /// Replaced by Build at the start of each strip, so changes made to it, such as a shrunken
    /// head, last no longer than that strip.
    /// </summary>
    private SceneObject body = null!;

    public override void Show(Studio studio)
    {
        foreach (var sheet in sheets)
        {
            Shoot(studio, $"motions-{sheet.Name}", sheet, fromOwnEyes: false);
            if (alsoFromOwnEyes.Contains(sheet.Name))
                Shoot(studio, $"motions-{sheet.Name}-own-view", sheet, fromOwnEyes: true);
        }
    }

    private void Shoot(Studio studio, string name, Sheet sheet, bool fromOwnEyes)
    {
        var strips = sheet.States.Split(' ').SelectMany(ClipsOf).ToList();
        var cell = fromOwnEyes ? (240, 150) : (240, 270);
        studio.ShootSheet(name, strips.Count * FramesOfAStrip, FramesOfAStrip, cell, i =>
        {
            var ((state, clip), frame) = (strips[i / FramesOfAStrip], i % FramesOfAStrip);
            // A loop's end looks like its start, so its frames stop at 7/8 = 0.875, while a clip
            // that plays once is divided by 7 and its last frame shows the very end. Frame 2 of
            // such a clip, if 3.5 s long, has progress 2/7 and is captioned 1.00 s.
            var progress = frame / (clip.Loops ? FramesOfAStrip : FramesOfAStrip - 1f);
            if (frame == 0)
                studio.Stage(() => Build(sheet.Setting));
            MotionProps.ShowInUse(body, state, progress);
            Pose(clip, progress);
            Aim(studio, sheet.Setting, fromOwnEyes, clip.Loops ? frame : 0);
            return frame == 0 ? state : $"{progress * clip.Length:0.00} s";
        });
    }

    /// <param name="entry">A state's name, or that and "@" and the value of a blend whose clip alone is shown.</param>
    private static IEnumerable<(string State, Clip Clip)> ClipsOf(string entry)
    {
        var (name, only) = entry.Split('@') is [var shortName, var value]
            ? (shortName, float.Parse(value))
            : (entry, null as float?);
        var state = PeopleMotions.Machine.States.Single(state => state.ShortName == name);
        var isSided = state.BlendBy is "PushRight" || name == "TurnOnSpot";
        // With "@", only the clip at exactly that blend value is kept. Without it, a sided state
        // keeps just its clips above 0, a state blended by "Speed" drops the one at 0, and other
        // states keep them all.
        return state.Clips
            .Where(clip => only is { } at ? clip.At == at
                : clip.At > 0 || (!isSided && (clip.At < 0 || state.BlendBy != "Speed")))
            .Select(clip => (name, clip.Clip));
    }

    private void Build(Setting setting)
    {
        MotionProps.Build(setting);
        body = PlayerBody.Build();
        body.GetInFamily<Camera>()!.Enabled = false;
        // With the body's own controller gone, only the animators that Pose makes move it.
        body.Get<AnimationController>()?.Destroy();
    }

    /// <summary>
    /// Puts the root back and plays the clip from its start with a fresh animator, so that a frame
    /// depends on the clip and the progress alone and not on the frames before it.
    /// </summary>
    private void Pose(Clip clip, float progress)
    {
        body.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        var animator = body.Animate(PropMachines.Always(clip), enabled: false);
        animator.Advance(progress * clip.Length);
        animator.Destroy();
    }

    /// <summary>
    /// Only loops pass their real frame number; other clips pass 0 and keep one heading throughout,
    /// so their movement can be followed. In a loop, frames 0 to 3 are seen at 72 degrees and 4 to
    /// 7 at 125 among seats or 20 in the open.
    /// </summary>
    private void Aim(Studio studio, Setting setting, bool fromOwnEyes, int frame)
    {
        if (fromOwnEyes)
        {
            var eyes = body.Require($"{Bone.Neck.Path}/CameraPlaceHolder");
            // The head would otherwise block the view from the eyes.
            body.Require(Bone.Head.Path).LocalScale = Vector3.Zero;
            studio.Look(eyes.Position, eyes.Position + eyes.Forward);
            return;
        }

        // A loop is seen from the side and then from further round.
        var heading =
            setting == Setting.Hatch ? 25 : frame < FramesOfAStrip / 2 ? 72 : setting == Setting.Seats ? 125 : 20;
        var (aim, distance) =
            setting == Setting.Seats ? (new Vector3(0, 0.86f, -0.2f), 3.6f) : (Vector3.Up * 0.92f, 4.2f);
        aim += body.Position;
        studio.Look(aim + Quaternion.Euler(-14, heading, 0) * Vector3.Forward * distance, aim, 30);
    }

    private sealed record Sheet(string Name, Setting Setting, string States);
}
