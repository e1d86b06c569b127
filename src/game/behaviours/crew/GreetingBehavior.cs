namespace Orlwyn.Game.Behaviours.Crew;

/// <summary>A gesture of the boarding, made with an eye on the player.</summary>
public abstract class GreetingBehavior(string gesture) : PostedBehavior(obstacleRadius: 0.2f, capsuleRadius: 0.25f)
{
    protected override void Begin()
    {
        base.Begin();
        Person.lookAtUser = true;
    }

    protected override void Settle() => Animator.Play(gesture);

    protected override void End()
    {
        base.End();
        Person.lookAtUser = false;
    }
}

public sealed class ShowSeatBehavior() : GreetingBehavior("CrewSpecific.Point_Still");

/// <summary>Also says a welcome, once, when the player comes close and nothing else is being said.</summary>
public sealed class WelcomeOnBoardBehavior() : GreetingBehavior("CrewSpecific.GoRightSlow")
{
    private const float GreetingMetres = 1.5f;

    private static readonly Phrase welcome = new("Benvenuto!", "欢迎!");

    private bool played;

    protected override void Proceed()
    {
        base.Proceed();
        if (played || Person.DistanceToUser >= GreetingMetres || Voice is not { IsPlaying: false })
            return;
        (Voice.Pitch, Voice.Volume, Voice.MinDistance) = (1, 1, 1);
        Voice.Say("Sounds/PalvenaSounds/Shared/English/FAf_Welcome", welcome);
        played = true;
    }

    protected override void End()
    {
        base.End();
        Voice?.Stop();
    }
}
