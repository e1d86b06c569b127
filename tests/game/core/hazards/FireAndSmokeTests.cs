/*
 * Checks how fires and smoke in an ERJ145 cabin react to source volumes, and how ThreatsManager
 * keeps track of them. The constructor builds the plane, the templates, two fires and two smokes
 * in one go and lets two frames pass. Tests then lay a copy of a template over an effect with
 * Cover and read its activation, growth and sound. ThreatsManager is static, so its hold on the
 * effects must end with their scene.
 */
using System.Runtime.CompilerServices;
using Orlwyn.Content;
using Orlwyn.Content.Aircraft;
using Orlwyn.Content.Aircraft.Layout;
using Orlwyn.Content.Effects;

namespace Orlwyn.Tests.Game.Core.Hazards;

public class FireAndSmokeTests : WorldTest
{
    private readonly List<Fire> fires;
    private readonly List<Smoke> smokes;

    /// <summary>
    /// The effects have to be made inside Scene.Assemble to be known to ThreatsManager; a fire made
    /// afterwards is not found by its searches.
    /// </summary>
    public FireAndSmokeTests()
    {
        GameContent.Register();
        (fires, smokes) = Scene.Assemble(() =>
        {
            var plane = Airliner.Build(Fleet.Erj145);
            HazardTemplates.AddToScene();
            return (CabinHazards.AddFires(plane, 0, 6, count: 2), CabinHazards.AddSmoke(plane, 0, 6, count: 2));
        });
        RunFrames(2);
    }

    [Fact]
    public void AVolumeLightsOnlyTheFiresThatItReachesAndEachGrowsAnewEveryTime()
    {
        var volume = Cover("FireSourceTemplate", fires[0]);
        RunSeconds(0.5f);
        Assert.Equal(
            [true, false, false, false], fires.Concat<ThreatEffect>(smokes).Select(effect => effect.activated));
        // A fire grows by 1 a second: half a second gives 0.5, and the 1.1 s run for the second
        // fire bring it to its full sound volume of 1.
        Assert.Equal(0.5f, fires[0].GetUsedIntensity(), 0.05f);

        volume.Position = fires[1].SceneObject.Position + Vector3.Up;
        RunSeconds(1.1f);
        Assert.Equal((0, false), (fires[0].GetUsedIntensity(), fires[0].Require<SoundSource>().IsPlaying));
        Assert.Equal((1, true), (fires[1].Require<SoundSource>().Volume, fires[1].Require<SoundSource>().IsPlaying));
    }

    [Fact]
    public void SmokeIsAsDenseAsItsVolumeAndKeepsItsGrowthThroughAReset()
    {
        Cover("Smoke_Internal", smokes[1]).Require<SmokeSource>().density = 0.5f;
        RunSeconds(2.5f);
        // Asked from the first smoke, which is not active, the search finds the second one 3 m
        // away. After 2.5 s its growth is 0.5, and times the density of 0.5 that gives 0.25.
        Assert.Equal(
            3, ThreatsManager.GetDistanceClosestSmoke(smokes[0].SceneObject.Position, out var intensity), 0.01f);
        Assert.Equal(0.25f, intensity, 0.01f);

        ThreatsManager.Reset();
        RunSeconds(1);
        Assert.False(smokes[1].activated);
        // The reset switches the smoke off but leaves its growth at 0.5, where a fire that lost
        // its volume fell back to 0.
        Assert.Equal(0.5f, smokes[1].slowActivation, 0.01f);
    }

    [Fact]
    public void TheRegisterLetsGoOfItsSceneWhenAnotherComesIn()
    {
        AssertFreedByNextScene(LetGoOfFires());
    }

    [Fact]
    public void ARewindsNewVolumeKeepsTheFireBurningWhenTheOldOneIsRemoved()
    {
        var old = Cover("FireSourceTemplate", fires[0]);
        RunFrames(5);
        // No frame runs between the removal and the new volume, so the fire must not take the end
        // of the old one for the end of both.
        old.Destroy();
        ThreatsManager.Reset();
        Cover("FireSourceTemplate", fires[0]);
        RunFrames(5);

        Assert.True(fires[0].activated);
    }

    [Fact]
    public void AFireMadeLaterIsNotRegisteredAndTheFirstOfEquallyNearFiresWins()
    {
        // This fire stands midway between the two registered ones. The search passes over it,
        // though it is at distance 0, and settles the tie by order. The reset does not reach it
        // either, so it stays activated.
        var late = Resources.Instantiate("Prefabs/GameOverFire").Require<Fire>();
        late.SceneObject.Position = new Vector3(0, 1, 3);
        late.SetActive(true);
        ThreatsManager.Reset();

        Assert.True(late.activated);
        Assert.Same(fires[0], ThreatsManager.GetClosestFire(late.SceneObject.Position));
        // A distance of -1 means that no smoke is active.
        Assert.Equal(-1, ThreatsManager.GetDistanceClosestSmoke(Vector3.Zero, out _));
    }

    /// <summary>
    /// Lays the volume 1 m above the effect. A template carries one of the two sources, hence the
    /// null checks.
    /// </summary>
    private static SceneObject Cover(string template, ThreatEffect effect)
    {
        var volume = Scene.Require(template).Copy(effect.SceneObject.Position + Vector3.Up, Quaternion.Identity);
        volume.Get<FireSource>()?.size = Vector3.One;
        volume.Get<SmokeSource>()?.size = Vector3.One;
        return volume;
    }

    /// <summary>Out of line, so that no reference to the fire is left on this test's stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LetGoOfFires()
    {
        var first = new WeakReference(fires[0]);
        // These lists would keep the fires alive, and then the weak reference could say nothing
        // about ThreatsManager.
        fires.Clear();
        smokes.Clear();
        return first;
    }
}
