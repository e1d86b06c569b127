/*
 * Plays floods, drowning and an engine fire around an A320 and measures water height, fog, camera
 * shake, flames and sound as time passes. The constructor registers the content, then adds the
 * level, the plane and an eye that carries ShakeCamera. The level component is disabled and serves
 * for its two flags, evacuationIsOnWater and isNonFearful, which a test sets before it adds or
 * plays an effect. The effects work on objects shared by the whole scene, so results are read from
 * the scene and from Atmosphere.
 */
using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Effects;
using Orlwyn.Game.Levels;

namespace Orlwyn.Tests.Game.Core.Hazards;

public class EffectsTests : WorldTest
{
    private readonly SimulationManagerForPalvena level;
    private readonly Airliner plane;
    private readonly ShakeCamera shake;

    public EffectsTests()
    {
        GameContent.Register();
        level = new SceneObject("Level")
            .Add(new SimulationManagerForPalvena { Enabled = false, evacuationIsOnWater = true });
        plane = Airliner.Build(Fleet.A320, new AirlinerOptions { IsOnWater = true });
        shake = new SceneObject("Eye") { Position = Vector3.Up * 5.2f }.Add<ShakeCamera>();
    }

    /// <summary>
    /// Measured from the A320's floor height, so 0 is level with the cabin floor and a negative
    /// value lies below it.
    /// </summary>
    private static float WaterHeight => Scene.Require("Water").Position.Y - Fleet.A320.FloorHeight;

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0)]
    public void ALeakInTheRearLaneFloodsACabinOnlyOnWater(bool onWater, float height)
    {
        level.evacuationIsOnWater = onWater;
        var ingress = Flood.AddIngress(plane, toZ: 0);
        HazardTemplates.AddToScene();
        RunSeconds(1);
        // The leak must still be off, as no water volume has been laid on it yet.
        Assert.False(ingress.activated);

        Scene.Require("Water_Point").Copy(ingress.SceneObject.Position, Quaternion.Identity);
        RunSeconds(6);
        ingress.Play();
        RunSeconds(4.1f);
        Assert.Equal(height, WaterHeight, 0.005f);
        Assert.Equal(onWater, ingress.SceneObject.GetInFamily<WaterSource>()!.Require<SoundSource>().IsPlaying);
    }

    /// <summary>
    /// Two seconds are 120 frames plus the one in which the end is noticed. A time of 0 must finish
    /// in the first frame. The tolerance of 1.01 allows one frame either way.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 121)]
    public void RisingWaterArrivesInItsTimeAndSpoilsTheDoors(float seconds, int frames)
    {
        // The water starts half a metre below the floor, so the door is dry at first and is
        // reached only by the rise.
        var rising = Flood.AddRisingWater(plane, fromHeight: -0.5f, toHeight: 1);
        var door = plane.Exits["2R"].Require<Door>();
        RunFrames(2);
        Assert.False(door.isUnderWater);

        rising.totalTime = seconds;
        rising.StartActivator();
        Assert.Equal(frames, RunUntil(() => rising.reachedMaxLevel, 3) / FrameSeconds, 1.01f);
        Assert.Equal(1, WaterHeight, 0.001f);
        Assert.True(door.isUnderWater && door.SceneObject.GetInFamily<FloorLevelDoorWaterEffectManager>()!.activated);
    }

    /// <summary>
    /// The milder version stops the water half a metre lower and leaves the view clear, with a fog
    /// density of 0 instead of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 1.5f, 0)]
    public void DrowningLiftsTheWaterAndAResetClearsTheView(bool isMilder, float rise, float murk)
    {
        level.isNonFearful = isMilder;
        Flood.AddIngress(plane, toZ: 0);
        var drowning = Flood.AddDrowning();
        shake.SceneObject.Add<UnderWater>();
        drowning.Play();
        RunSeconds(8.1f);
        Assert.Equal(rise, WaterHeight, 0.005f);
        Assert.Equal(murk, Atmosphere.Current.FogDensity);

        // One frame after the reset both water and fog are back at 0, with no slow way down.
        drowning.Reset();
        RunFrames();
        Assert.Equal(0, WaterHeight, 0.005f);
        Assert.Equal(0, Atmosphere.Current.FogDensity);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.05f)]
    public void TheLandingEndsAnEngineFireWithAShakeThatLeavesTheViewAsItWas(bool isMilder, float landingShake)
    {
        level.isNonFearful = isMilder;
        var engine = Fires.AddEngineExplosion(plane.Body.AddChild("Exhaust"));
        var flames = engine.SceneObject.Require("Fire").Require<ParticleEmitter>();
        RunFrames();
        engine.Play();
        RunSeconds(4);
        Assert.Equal(!isMilder, flames.IsPlaying);

        // Stop does not end the effect at once: the landing shake follows and is at its peak about
        // 7.4 s later, with the flames out. It then fades evenly, to half after 2.1 s and to
        // nothing after 4.2 s.
        engine.Stop();
        RunSeconds(7.4f);
        Assert.Equal(landingShake, shake.lerpIntensity, 0.01f);
        Assert.False(flames.IsPlaying);
        RunSeconds(2.1f);
        Assert.Equal(landingShake / 2, shake.lerpIntensity, 0.01f);
        RunSeconds(2.1f);
        Assert.Equal(0, shake.SceneObject.Rotation.AngleTo(Quaternion.Identity), 0.05f);

        // A reset goes back to the burning engine, not to an idle one, except in the milder
        // version, which shows no flames.
        engine.Reset();
        Assert.Equal(!isMilder, flames.IsPlaying);
    }
}
