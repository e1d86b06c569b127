using Orlwyn.Content.Aircraft.Exterior.Escape;
using Orlwyn.Content.Aircraft.Exterior.Models;

namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>The hull, wings, tail, engines and gear of an aircraft, as the objects that scenes move or hide.</summary>
public sealed class Outside
{
    private readonly Airframe frame;
    private readonly SceneObject body;

    private Outside(AircraftDescription aircraft, SceneObject body) =>
        (frame, this.body) = (Airframes.Of(aircraft), body);

    /// <summary>The fan of each engine. It spins about its parent's y.</summary>
    public List<SceneObject> Fans { get; } = [];

    private AircraftDescription Aircraft => frame.Description;

    /// <summary>
    /// An aircraft with no cabin and nothing solid, its windows and doors painted shut. Its origin is the ground under
    /// its gear.
    /// </summary>
    public static SceneObject BuildAlone(
        AircraftDescription aircraft, string name, SceneObject? parent = null, bool isGearDown = true)
    {
        var root = new SceneObject(name, parent);
        var outside = new Outside(aircraft, root);
        outside.AddClosedHull();
        outside.AddFin(root);
        foreach (var side in Sides.Both)
        {
            outside.AddWing(side);
            outside.AddEngine(side);
        }
        if (isGearDown)
            outside.AddGear(root);

        // A search for the parts of the scene's own aircraft must never find these.
        foreach (var part in root.Family().Where(part => part != root))
            part.Name = $"{name} {part.Name}";
        return root;
    }

    /// <summary>Wraps an airliner's cabin, and fits everything outboard of its exits.</summary>
    internal static Outside Build(Airliner airliner)
    {
        var outside = new Outside(airliner.Description, airliner.Body);
        var (frame, whole) = (outside.frame, airliner.Description.Fuselage);
        var pieces = whole.CutAt(frame.Description.TailBreakZ).SelectMany(p => p.CutAt(frame.Description.HeadBreakZ));
        foreach (var piece in pieces)
            outside.AddPiercedHull(airliner.PieceAt(piece.Middle), piece);
        outside.AddFin(airliner.Tail);
        outside.AddGear(airliner.Head);
        foreach (var side in Sides.Both)
        {
            WingDeck.Build(frame.Wing, side, outside.AddWing(side));
            outside.AddEngine(side).MakeSolid(frame.Engine.Bulk);
            if (frame.HasEngineWrecks)
                outside.AddWreck(side);
        }
        EscapeRoutes.Build(airliner, frame);
        return outside;
    }

    private void AddClosedHull()
    {
        var mesh = frame.Model("Hull", mesh => new HullModel(mesh, frame, isPierced: false).Draw(Aircraft.Fuselage));
        body.AddChild("Hull").Show(mesh, Livery.Paint, frame.Livery.Hull.Material, Livery.Glazing);
    }

    private void AddPiercedHull(SceneObject holder, Stretch piece)
    {
        var mesh = frame.Model($"Hull from {piece.Rear}", mesh =>
        {
            new HullModel(mesh, frame, isPierced: true).Draw(piece);
            if (piece.Rear > Aircraft.Fuselage.Rear)
                TornEnds.DrawHullEnd(mesh, frame, piece.Rear, facing: -1);
            if (piece.Front < Aircraft.Fuselage.Front)
                TornEnds.DrawHullEnd(mesh, frame, piece.Front, facing: 1);
        });
        var hull = holder.AddChild("Hull");
        hull.Show(mesh, Livery.Paint, frame.Livery.Hull.Material, Livery.Glazing);

        var (solid, halfWidth) = (piece.Within(Aircraft.Barrel.Grown(3.5f)), Aircraft.Hull.HalfWidthAt(-0.3f));
        hull.MakeSolid(solid.Box(-halfWidth, halfWidth, Aircraft.BellyHeight, Aircraft.FloorHeight - 0.3f));

        // The fuselage is round and the fittings on it hug it, so from the cabin none of its outside shows.
        hull.Add(new OuterSkin { Inside = InsideOfHull(piece) }).BelongTo(body);
    }

    /// <summary>
    /// Slabs of the cabin that lie within the round of the hull, each as wide as the narrower of its two ends, so that
    /// a window seat's eye, which lies wider than the ceiling, is within one of them.
    /// </summary>
    private Bounds[] InsideOfHull(Stretch piece)
    {
        var (floor, ceiling, length) = (Aircraft.FloorHeight, Aircraft.CeilingHeight, piece.Within(Aircraft.Barrel));
        float[] heights = [0, 0.6f, 1.2f, 1.6f, 1.9f, ceiling];
        return [.. heights.Zip(heights[1..], (bottom, top) =>
        {
            var across = MathF.Min(Aircraft.Hull.HalfWidthAt(bottom), Aircraft.Hull.HalfWidthAt(top));
            return length.Box(-across, across, floor + bottom, floor + top);
        })];
    }

    private void AddFin(SceneObject piece) => piece.AddChild("Fin")
        .Show(frame.Model("Fin", mesh => WingModel.DrawTail(mesh, frame)), Livery.Paint, frame.Livery.Fin.Material);

    private SceneObject AddWing(Side side)
    {
        var underside = side.Mirror(frame.Wing.RibAt(frame.Wing.RootX).Lower(0.5f));
        var wing = body.AddChild($"{side}WingBottomLevel", underside).AddChild($"Wing_{side.Letter}", -underside);
        var mesh = frame.Model("Wing", side, mesh => WingModel.DrawWing(mesh, frame, side));
        wing.Show(mesh, Livery.Paint, frame.Livery.Wing.Material);
        return wing;
    }

    private SceneObject AddEngine(Side side)
    {
        var plan = frame.Engine;
        var toIntake = new Vector3(0, plan.Radius, 0.4f * plan.Length);
        var underside = body.AddChild($"{side}EngineBottomLevel", side.Mirror(plan.Intake) - toIntake);
        var engine = underside.AddChild($"Engine_{side.Letter}", toIntake);
        engine.Show(frame.Model("Engine", side, mesh => EngineModel.Draw(mesh, frame)), Livery.Paint);
        var fan = engine.AddChild("Shaft", plan.Fan, new Vector3(90, 0, 0)).AddChild($"Fan_{side.Letter}");
        fan.Show(frame.Model("Fan", mesh => EngineModel.DrawFan(mesh, plan)), Livery.Paint);
        Fans.Add(fan);
        return engine;
    }

    /// <summary>It lies ahead of the wing, on ground that is level with the belly.</summary>
    private void AddWreck(Side side)
    {
        var plan = frame.Engine;
        var place = plan.Intake + new Vector3(2.6f * plan.Radius, 0, -0.6f);
        place.Y = Aircraft.BellyHeight + 0.68f * plan.Radius;
        var wreck = body.AddChild($"AfterImpact_Engine_{side.Letter}", side.Mirror(place), Vector3.Up * 24 * (int)side);
        wreck.Show(frame.Model("Wreck", side, mesh => EngineModel.DrawWreck(mesh, plan)), Livery.Matt);
        wreck.MakeSolid(plan.Bulk);
        wreck.Active = false;
    }

    private void AddGear(SceneObject head)
    {
        var gear = frame.Gear;
        var noseHinge = new Vector3(0, frame.Hull.PointAt(gear.NoseZ, 180).Y + 0.15f, gear.NoseZ);
        AddLeg(head.AddChild("NoseGear", noseHinge), Side.Right, isNose: true);
        var hinge = new Vector3(gear.MainX, frame.Wing.HeightAt(gear.MainX) - 0.6f * gear.WheelRadius - 0.1f, 0);
        foreach (var side in Sides.Both)
            AddLeg(body.AddChild($"RearGear_{side.Letter}", side.Mirror(hinge)), side, isNose: false);
    }

    private void AddLeg(SceneObject leg, Side side, bool isNose)
    {
        var (name, axles, radius) = isNose
            ? ("Wheels", 1, frame.Gear.NoseWheelRadius)
            : ("Bogie", frame.Gear.Axles, frame.Gear.WheelRadius);
        var length = leg.LocalPosition.Y - radius;
        leg.Show(frame.Model(leg.Name, side, mesh => GearModel.DrawLeg(mesh, length, radius, isNose)), Livery.Matt);
        leg.AddChild(name, Vector3.Up * -length)
            .Show(frame.Model(name, mesh => GearModel.DrawWheels(mesh, axles, radius)), Livery.Matt);
    }
}
