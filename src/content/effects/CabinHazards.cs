using Orlwyn.Content.Aircraft;

namespace Orlwyn.Content.Effects;

/// <summary>
/// Fire and smoke in a cabin, as a row of effects that a scenario's volumes switch on as they reach them.
/// They are numbered from where the danger begins; in a cabin with two aisles, each place has a pair.
/// </summary>
public static class CabinHazards
{
    private const float UsualSpacing = 2.6f;

    /// <summary>
    /// The heads of those who stand are in the smoke, and the eyes of those who bend down are under it.
    /// </summary>
    private const float SmokeFloor = 1.62f;

    /// <summary>The share of the light that a metre of smoke hides at full strength, besides its puffs.</summary>
    private const float SmokeHaze = 0.6f;

    /// <summary>
    /// "CabinFire1" and on, from one z to another. Without a count there are as many as the length needs.
    /// </summary>
    public static List<Fire> AddFires(Airliner airliner, float fromZ, float toZ, int? count = null) =>
        Line(airliner, "CabinFire", Layers.Fire, fromZ, toZ, count, (spot, room) =>
        {
            var fire = Fires.Add(spot, new Vector2(room.Size.X - 0.7f, room.Size.Z));
            foreach (var emitter in spot.AllInFamily<ParticleEmitter>())
                KeepUnderCeiling(emitter, room);
            return fire;
        });

    /// <summary>
    /// "CabinSmoke1" and on, from one z to another. Without a count there are as many as the length needs.
    /// </summary>
    public static List<Smoke> AddSmoke(Airliner airliner, float fromZ, float toZ, int? count = null) =>
        Line(airliner, "CabinSmoke", Layers.Smoke, fromZ, toZ, count, (spot, room) =>
        {
            var underside = MathF.Min(SmokeFloor, room.Max.Y - 0.25f);
            var area = room.Size.X * room.Size.Z;
            var layer = AddLayer(spot, "Smoke", ParticleLooks.CeilingSmoke, room, underside, room.Max.Y - 0.2f,
                2.6f * area + 4 * room.Size.Z);
            layer.Murk = MurkUnder(layer, room);
            AddLayer(spot, "UnderSmoke", ParticleLooks.SinkingSmoke, room, underside - 0.35f, underside, 0.7f * area);
            spot.Add<DaylitSmoke>();
            return spot.Add<Smoke>();
        });

    private static List<T> Line<T>(
        Airliner airliner, string name, Layer layer, float fromZ, float toZ, int? count, Func<SceneObject, Bounds,
        T> make)
    {
        var aircraft = airliner.Description;
        var abreast = aircraft.Aisles.Count;
        var places = count / abreast ?? (int)MathF.Ceiling(MathF.Abs(toZ - fromZ) / UsualSpacing);
        var size = new Vector3(
            2 * aircraft.Lining.HalfWidth / abreast, aircraft.CeilingHeight, MathF.Abs(toZ - fromZ) / places);
        var room = Bounds.Around(Vector3.Up * size.Y / 2, size);
        return Scene.Assemble(() => Enumerable.Range(0, places * abreast).Select(index =>
        {
            var x = (index % abreast - (abreast - 1) / 2f) * size.X;
            var z = float.Lerp(fromZ, toZ, (index / abreast + 0.5f) / places);
            var spot = airliner.Place(name + (index + 1), airliner.Body, new Vector3(x, aircraft.FloorHeight, z));

            // It is lit as the volume passes into its length, so the danger is seen a little before it is met.
            spot.Sense(layer, size * new Vector3(0.8f, 0.8f, 0.9f), room.Center);
            return make(spot, room);
        }).ToList());
    }

    private static ParticleEmitter AddLayer(
        SceneObject spot, string name, ParticleLook look, Bounds room, float bottom, float top, float alive)
    {
        var layer = new Vector3(room.Size.X - 0.8f, top - bottom, room.Size.Z);
        var emitter = spot.AddChild(name, Vector3.Up * (bottom + top) / 2).Emit(look, alive, lifetime: 5, layer);
        (emitter.Confines, emitter.StartsFull) = (Bounds.Around(Vector3.Zero, layer + Vector3.Forward), true);
        return emitter;
    }

    /// <summary>
    /// From the ceiling down to where the lowest puffs reach, over the whole width and the place's own length: the
    /// puffs alone, seen end on, gather into a dark ball in the aisle rather than a layer.
    /// </summary>
    private static Murk MurkUnder(ParticleEmitter layer, Bounds room)
    {
        var height = layer.SceneObject.LocalPosition.Y;
        var bottom = layer.Confines!.Value.Min.Y - layer.Look.Size.Min / 2;
        var box = new Bounds(new Vector3(room.Min.X, bottom, room.Min.Z), room.Max - Vector3.Up * height);
        return new Murk(box, SmokeHaze);
    }

    private static void KeepUnderCeiling(ParticleEmitter emitter, Bounds room) => emitter.Confines =
        Bounds.Around(room.Center - emitter.SceneObject.LocalPosition, room.Size + new Vector3(-0.7f, -0.7f, 1));
}
