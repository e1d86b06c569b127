namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>The hull, wings, tail, engines and gear of an aircraft in the scene, as the objects that scenes move or hide.</summary>
public sealed class Outside
{
    /// <summary>The outside stops the player and thrown things. People run straight for safety, and it would trap them.</summary>
    internal static readonly Layer Layer = Layer.Named("Airframe");

    private readonly Airframe frame;
    private readonly SceneObject body;

    static Outside() => ContactRules.Separate(Layer, Layers.Person);

    private Outside(AircraftDescription aircraft, SceneObject body) => (frame, this.body) = (Airframes.Of(aircraft), body);

    /// <summary>The fan of each engine. It spins about its parent's y.</summary>
    public List<SceneObject> Fans { get; } = [];

    private AircraftDescription Aircraft => frame.Description;

    /// <summary>An aircraft with no cabin and nothing solid, its windows and doors painted shut. Its origin is the ground under its gear.</summary>
    public static SceneObject BuildAlone(AircraftDescription aircraft, string name, SceneObject? parent = null, bool isGearDown = true)
    {
        var root = new SceneObject(name, parent);
        var frame = Airframes.Of(aircraft);


        root.AddChild("Hull").Show(
            frame.Model("ClosedHull", mesh => new HullModel(mesh, frame, isPierced: false).Draw(aircraft.Fuselage)),
            Livery.Paint, frame.Livery.Hull.Material);
        var outside = new Outside(aircraft, root);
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
        outside.AddHull(airliner);
        outside.AddFin(airliner.Tail);
        outside.AddGear(airliner.Head);
        foreach (var side in Sides.Both)
        {
            WingDeck.Build(outside.frame.Wing, side, outside.AddWing(side));
            var (engine, plan) = (outside.AddEngine(side), outside.frame.Engine);
            MakeSolid(engine, Vector3.Forward * -0.4f * plan.Length, new Vector3(1.8f * plan.Radius, 1.8f * plan.Radius, 0.8f * plan.Length));
            if (outside.frame.HasEngineWrecks)
                outside.AddWreck(side);
        }
        EscapeRoutes.Build(airliner, outside.frame);
        return outside;
    }

    internal static BoxCollider MakeSolid(SceneObject holder, Vector3 center, Vector3 size)
    {
        holder.Layer = Layer;
        return holder.Add(new BoxCollider { Center = center, Size = size });
    }

    private void AddHull(Airliner airliner)
    {
        float[] breaks = [.. new[] { Aircraft.TailBreakZ, Aircraft.HeadBreakZ }.OfType<float>()];
        float[] ends = [Aircraft.Fuselage.Rear, .. breaks, Aircraft.Fuselage.Front];
        foreach (var piece in ends.Zip(ends.Skip(1), (rear, front) => new Stretch(rear, front)))
        {
            var hull = airliner.PieceAt(piece.Middle).AddChild("Hull");
            hull.Show(frame.Model($"Hull{piece}", mesh =>
            {
                new HullModel(mesh, frame, isPierced: true).Draw(piece);
                foreach (var z in breaks.Where(z => z == piece.Rear || z == piece.Front))
                    TornEnds.DrawHullEnd(mesh, frame, z, z == piece.Front ? 1 : -1);
            }), Livery.Paint, frame.Livery.Hull.Material);

            var halfWidth = Aircraft.Hull.HalfWidthAt(-0.3f);
            var solid = new Stretch(MathF.Max(piece.Rear, Aircraft.Barrel.Rear - 3), MathF.Min(piece.Front, Aircraft.Fuselage.Front - 1));
            var belly = solid.Box(-halfWidth, halfWidth, Aircraft.BellyHeight, Aircraft.FloorHeight - 0.3f);
            MakeSolid(hull, belly.Center, belly.Size);
        }
    }

    private void AddFin(SceneObject piece) => piece.AddChild("Fin")
        .Show(frame.Model("Fin", mesh => WingModel.DrawTail(mesh, frame)), Livery.Paint, frame.Livery.Fin.Material);

    private SceneObject AddWing(Side side)
    {
        var underside = side.Mirror(frame.Wing.RibAt(frame.Wing.RootX).Lower(0.5f));
        var wing = body.AddChild($"{side}WingBottomLevel", underside).AddChild($"Wing_{side.Letter}", -underside);
        wing.Show(frame.Model("Wing", side, mesh => WingModel.DrawWing(mesh, frame, side)), Livery.Paint, frame.Livery.Wing.Material);
        return wing;
    }

    private SceneObject AddEngine(Side side)
    {
        var plan = frame.Engine;
        var toIntake = new Vector3(0, plan.Radius, 0.4f * plan.Length);
        var engine = body.AddChild($"{side}EngineBottomLevel", side.Mirror(plan.Intake) - toIntake).AddChild($"Engine_{side.Letter}", toIntake);
        engine.Show(frame.Model("Engine", side, mesh => EngineModel.Draw(mesh, frame)), Livery.Paint);
        var shaft = engine.AddChild("Shaft", Vector3.Forward * -EngineModel.FanDepth * plan.Length, new Vector3(90, 0, 0));
        var fan = shaft.AddChild($"Fan_{side.Letter}");
        fan.Show(frame.Model("Fan", mesh => EngineModel.DrawFan(mesh, plan)), Livery.Paint);
        Fans.Add(fan);
        return engine;
    }

    /// <summary>It lies ahead of the wing, on ground that is level with the belly.</summary>
    private void AddWreck(Side side)
    {
        var plan = frame.Engine;
        var place = new Vector3(plan.Intake.X + 2.6f * plan.Radius, Aircraft.BellyHeight + 0.68f * plan.Radius, plan.Intake.Z - 0.6f);
        var wreck = body.AddChild($"AfterImpact_Engine_{side.Letter}", side.Mirror(place), new Vector3(0, 24 * (int)side, 0));
        wreck.Show(frame.Model("Wreck", side, mesh => EngineModel.DrawWreck(mesh, plan)), Livery.Matt);
        MakeSolid(wreck, Vector3.Forward * -0.4f * plan.Length, new Vector3(1.8f * plan.Radius, 1.8f * plan.Radius, 0.8f * plan.Length));
        wreck.Active = false;
    }

    private void AddGear(SceneObject head)
    {
        var gear = frame.Gear;
        var noseHinge = frame.Hull.PointAt(gear.NoseZ, 180) with { X = 0 } + Vector3.Up * 0.15f;
        AddLeg(head.AddChild("NoseGear", noseHinge), "Wheels", Side.Right, 1, gear.NoseWheelRadius, isNose: true);
        var hinge = new Vector3(gear.MainX, frame.Wing.HeightAt(gear.MainX) - 0.6f * gear.WheelRadius - 0.1f, 0);
        foreach (var side in Sides.Both)
            AddLeg(body.AddChild($"RearGear_{side.Letter}", side.Mirror(hinge)), "Bogie", side, gear.Axles, gear.WheelRadius, isNose: false);

        void AddLeg(SceneObject leg, string wheels, Side side, int axles, float radius, bool isNose)
        {
            var length = (isNose ? noseHinge.Y : leg.LocalPosition.Y) - radius;
            leg.Show(frame.Model($"{wheels}Leg", side, mesh => GearModel.DrawLeg(mesh, length, radius, isNose)), Livery.Matt);
            leg.AddChild(wheels, Vector3.Up * -length).Show(frame.Model(wheels, mesh => GearModel.DrawWheels(mesh, axles, radius)), Livery.Matt);
        }
    }
}
