namespace Orlwyn.Game.Core.People;

// This part: what a generated mission does to the person. A knock-out is never undone.
public partial class Person
{
    // Seconds.
    public const float maxWaitDoorTime = 1;
    public const float maxInsideFlamesTime = 2;
    public const float maxSmokeTimeBeforeBending = 2;
    public const float maxSmokeTimeBeforeKO = 7;

    /// <summary>The exits that the person has given up. It only grows.</summary>
    public readonly List<string> unusableExits = [];

    /// <summary>Seconds spent at doors that will not open. Waits at several add up.</summary>
    public float waitDoorTime;

    public bool insideSmoke;
    public bool insideFlames;
    public float insideSmokeTime;
    public float insideFlamesTime;

    public bool koInFlames;
    public bool koInSmoke;
    public bool koWithoutOxygen;
    public bool koNoBrace;

    protected static bool IsInGeneratedMission => SimulationManager.simulationManagerInstance.IsGeneratedMission;

    /// <summary>Learns from somebody else which exits are no use.</summary>
    public void ListenUnusableExits(List<string> listenedUnusableExits)
    {
        foreach (var exit in listenedUnusableExits)
            GiveUpExit(exit);
    }

    public void GiveUpExit(string exit)
    {
        if (!unusableExits.Contains(exit))
            unusableExits.Add(exit);
    }

    public void ForceKoAtImpact() => koNoBrace = true;

    private void SufferMission()
    {
        LosePatienceAtDoor();
        Burn();
        BreatheSmoke();
    }

    private void LosePatienceAtDoor()
    {
        var waitsForDoor = currentLeafBehavior is
        {
            Name: "Wait",
            BooleanCondition: AtomicBooleanConditionType { Name: AtomicBooleanConditionNameType.DoorIsOpenable },
        };
        if (!waitsForDoor || mainBehavior?.target is not { } exit || unusableExits.Contains(exit))
            return;
        waitDoorTime += Time.Delta;
        if (waitDoorTime <= maxWaitDoorTime)
            return;
        GiveUpExit(exit);
        waitDoorTime = 0;
    }

    private void Burn()
    {
        if (insideFlames && chosenExit == "")
        {
            insideFlamesTime += Time.Delta;
            koInFlames |= insideFlamesTime > maxInsideFlamesTime;
        }
        else if (insideFlamesTime >= Time.Delta)
        {
            insideFlamesTime -= Time.Delta;
        }
    }

    /// <summary>Smoke gathers under the ceiling, so it harms only those who walk upright.</summary>
    private void BreatheSmoke()
    {
        if (!insideSmoke)
        {
            insideSmokeTime = MathF.Max(insideSmokeTime - Time.Delta, 0);
        }
        else if (currentLeafBehavior.Name == "MoveOnAisle")
        {
            insideSmokeTime += Time.Delta;
            koInSmoke |= insideSmokeTime > maxSmokeTimeBeforeKO;
        }
    }
}
