using Orlwyn.Game.Levels.Rules;
using Orlwyn.Game.Shell;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Levels;

/// <summary>
/// What the six scripted emergencies do alike. A script finds its cast, holds the clock to the player's progress, and
/// plays its story frame by frame. This part: that outline, and the staging that every story needs.
/// </summary>
public abstract partial class ScriptedLevel(int number, string logName) : SimulationManagerForPalvena
{
    private const float MilderShake = 0.2f;

    private bool initialAdviceTriggered;

    /// <summary>The parents of the cabin's sound sources, most of which go once the player is outside.</summary>
    public SceneObject[] insideAudioSourcesParents = [];

    /// <summary>False where advice and call-outs are not to be heard.</summary>
    public virtual bool IsVoiced => true;

    protected float PlayerZ => userPassenger.SceneObject.Position.Z;

    /// <summary>
    /// Finds the people, volumes and objects that the script speaks of. Everybody is in the cabin by now.
    /// </summary>
    protected abstract void SetUp();

    /// <summary>Runs in every frame, also while a death keeps the clock frozen.</summary>
    protected virtual void HoldClock() { }

    /// <summary>One frame of the story. It is called only while the level is being played.</summary>
    protected abstract void Play();

    /// <summary>The rules for a player in a row of seats, once the aircraft is at rest.</summary>
    protected abstract void JudgeSeatRow();

    /// <summary>The rules for a player in an aisle or at a door.</summary>
    protected abstract void JudgeAisle();

    /// <summary>The rules for a player who has gone through an exit.</summary>
    protected abstract void JudgeOutside();

    /// <summary>Called as the picture begins to come up.</summary>
    protected virtual void OnFadeIn() { }

    /// <summary>Called half a second later, for the detail that the flight is shown in.</summary>
    protected virtual void SetFlightDetail() => SetDetail(0.8f, animationMetres: 4);

    protected sealed override void OnStart()
    {
        base.OnStart();
        (PalvenaLogger.loggerInstance.levelName, PalvenaLogger.loggerInstance.levelNum) = (logName, number);
        SetUp();
        Run(FadeIn());
    }

    protected override void Step()
    {
        base.Step();
        HoldClock();
        if (IsPlaying)
            Play();
    }

    /// <summary>So many seconds past three o'clock on the day on which three of the stories are set.</summary>
    protected static DateTime AfterThree(int seconds) => new DateTime(2015, 1, 1, 15, 0, 0).AddSeconds(seconds);

    /// <summary>Applies the rules of wherever the player is.</summary>
    protected void JudgeWhereabouts()
    {
        if (userPassenger.HasChosenExit)
            JudgeOutside();
        else if (userPassenger.IsInSeatRow)
            JudgeSeatRow();
        else
            JudgeAisle();
    }

    /// <summary>A worn mask keeps its hose moving.</summary>
    protected void LoosenTakenMasks()
    {
        foreach (var mask in oxygenMaskList)
        {
            if (!mask.free)
                mask.CanDetach();
        }
    }

    protected bool IsBetween(double fromSeconds, double toSeconds) =>
        ElapsedSeconds > fromSeconds && ElapsedSeconds < toSeconds;

    protected void ShowButtonsAfter(double seconds)
    {
        if (ElapsedSeconds > seconds && Once.Only(ref initialAdviceTriggered))
            palvenaUserControls.showGUI = true;
    }

    /// <summary>The shake of an impact, which the milder presentation only hints at.</summary>
    protected void ShakeHard(float strength) => ShakeCamera.instance.Intensity = isNonFearful ? MilderShake : strength;

    /// <summary>The shaking ends, the passengers show their injuries and the floor path lights up.</summary>
    protected void ComeToRest(string emergencyLights, float viewMetres = 10000)
    {
        ShakeCamera.instance.Intensity = 0;
        foreach (var camera in Scene.FindAll<Camera>())
            camera.FarClip = viewMetres;
        ShowAftermath(emergencyLights);
    }

    protected void ShowAftermath(string emergencyLights)
    {
        PassengerPersonalizationManager.globalEnableHurt |= !isNonFearful;
        if (Scene.Require(emergencyLights).Require<EmergencyLightManager>() is { IsOn: false } lights)
            lights.On();
    }

    /// <summary>How finely the scene is drawn, and up to what distance people move.</summary>
    public void SetDetail(float bias, float animationMetres, float? lowQualityBias = null) =>
        (Quality.DetailBias, noAnimDistance) = (Settings.IsLowQuality ? lowQualityBias ?? bias : bias, animationMetres);

    protected Passenger PassengerNamed(string name) => Scene.Require(name).Require<Passenger>();

    protected CrewMember CrewNamed(string name) => Scene.Require(name).Require<CrewMember>();

    /// <summary>
    /// The passenger with a word in their name, who is given a voice that carries and lips that move.
    /// </summary>
    protected Passenger SpeakingPassenger(string word)
    {
        var passenger = passengers.Last(each => each.Name.Contains(word));
        passenger.GiveVoice(fullVolumeMetres: 2);
        return passenger;
    }

    private IEnumerable<Wait> FadeIn()
    {
        Quality.DetailBias = 0;
        yield return Wait.Seconds(1.5f);
        if (palvenaUserControls.IsLeaving)
            yield break;
        OnFadeIn();
        FadeInOut.instance.FadeIn(3);
        yield return Wait.Seconds(0.5f);
        SetFlightDetail();
    }
}
