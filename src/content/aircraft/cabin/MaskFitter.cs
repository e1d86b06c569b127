using System.Collections.Concurrent;
using Orlwyn.Content.Aircraft.Cabin.Finishes;
using Orlwyn.Content.Aircraft.Cabin.Models;

namespace Orlwyn.Content.Aircraft.Cabin;

/// <summary>Puts a box of oxygen masks over every block of seats, with one mask for each seat.</summary>
internal static class MaskFitter
{
    private const float Reach = 9;

    /// <summary>
    /// Masks within this distance of a hatch can be seen from the wing, and are named so that they stay.
    /// </summary>
    private const float SeenThroughHatch = 1;

    /// <summary>The cup hangs from its hose, its opening down and towards the passenger.</summary>
    private const float HangingPitch = -68;

    /// <summary>The falls of five masks, for each height of bins that the masks drop from.</summary>
    private static readonly ConcurrentDictionary<float, StateMachine[]> drops = [];

    public static void Fit(AirlinerCabin cabin)
    {
        foreach (var block in cabin.Description.Blocks)
        {
            var (x, y, width) = OverheadModel.UndersideOver(cabin.Description, block);
            var (lid, room) = (MaskModel.MakeLid(width), MathF.Max(0, width / 2 - 0.04f));
            var fall = y - CabinFit.MaskHanging.Y + 0.03f;
            foreach (var row in cabin.Description.Rows.Where(row => row.Blocks.Contains(block)))
            {
                var box = cabin.DeckAt(row.Z).AddChild("MaskBox", new Vector3(x, y, row.Z + CabinFit.MaskHanging.Z));
                cabin.MaskDoors.Add(box.AddChild("MaskDoor", Vector3.Forward * MaskModel.LidDepth / 2));
                cabin.MaskDoors[^1].ShowInCabin(lid);
                for (var seat = 0; seat < block.Columns.Length; seat++)
                    FitMask(cabin, box, row, block, seat, Math.Clamp(block.SeatX(seat) - x, -room, room), fall);
            }
        }
    }

    private static void FitMask(
        AirlinerCabin cabin, SceneObject box, Row row, SeatBlock block, int seat, float offset, float fall)
    {
        var stays = cabin.Description.Exits.Any(exit => MathF.Abs(exit.Z - row.Z) < SeenThroughHatch);
        var holder = box.AddChild(
            $"Mask_{row.SeatName(block.Columns[seat])}{(stays ? "_NoDisable" : "")}", Vector3.Right * offset);

        var model = holder.AddChild("OxygenMask");
        var cup = model.AddChild("Mask");
        var renderer = model.ShowInCabin(MaskModel.Mask);
        renderer.Bones =
            [cup, cup.AddChild("Top", MaskModel.Top), model.AddChild("Anchor", default, new Vector3(-45, 0, 0))];
        renderer.LocalBounds = Bounds.Around(-Vector3.Up * fall, new Vector3(1.6f));
        model.Active = false;
        holder.ShowByDistance((renderer, Reach));
        var falls = drops.GetOrAdd(fall, static fall => [.. Enumerable.Range(0, 5).Select(kind => Drop(kind, fall))]);
        holder.Animate(falls[(row.Number * 2 + seat) % falls.Length]);
        cabin.OxygenMasks.Add(holder.Add<OxygenMask>());
    }

    // Each variant falls a little later, hangs a little lower and swings its own way.
    private static StateMachine Drop(int variant, float fall)
    {
        var (release, length) = (0.1f + 0.05f * variant, fall + 0.012f * variant);
        var clip = new PropClip(1.9f)
            .Drive("OxygenMask", (model, seconds) => model.Active = seconds > release)
            .Move("OxygenMask/Mask", seconds => new Vector3(
                0.05f * Swing(seconds, 500 + 60 * variant),
                -length * MathF.Pow(Scalar.Progress(release, release + 0.3f, seconds), 2) - 0.04f * Swing(seconds, 900),
                0.04f * Swing(seconds, 650 - 50 * variant)))
            .Turn("OxygenMask/Mask", seconds =>
                new Vector3(HangingPitch + 20 * Swing(seconds, 600), 14 * (variant - 2), 0));
        return PropMachines.Switch("Down", clip, snapsBack: true);

        float Swing(float seconds, float degreesPerSecond) =>
            Scalar.Sin(MathF.Max(0, seconds - release - 0.3f) * degreesPerSecond)
            * Scalar.Progress(1.9f, 0.4f, seconds);
    }
}
