using Orlwyn.Game.Levels.Errors;
using Orlwyn.Game.Shell.Progress;

namespace Orlwyn.Game.Behaviours.Speakers;

/// <summary>
/// Stands in the area "RedirectCollider" + target, and sends back a player who enters it. Each entry is a minor fault.
/// </summary>
/// <param name="pose">The bool of the animation controller that holds the waiting pose.</param>
public abstract class RedirectBehavior(string pose, string clipPath, Phrase words) : AtomicBehavior
{
    protected RedirectCollider? redirectCollider;

    private bool playedOnce;

    protected override void Begin()
    {
        redirectCollider = Scene.Find($"RedirectCollider{target}")?.Get<RedirectCollider>();
        Animator.SetBool(pose, true);
    }

    protected override void Proceed()
    {
        var isPlayerIn = redirectCollider.Exists() && redirectCollider.userIsIn;
        Person.lookAtUser = isPlayerIn;
        Animator.SetBool("PVORedirect", isPlayerIn);
        if (isPlayerIn && !playedOnce)
        {
            PalvenaLogger.loggerInstance.LogFault(
                Person.userTransform!.Position, PalvenaErrorManager.NonFatalErrorCause.WrongDirection);
            Voice?.Say(clipPath, words);
        }
        playedOnce = isPlayerIn;
    }

    protected override void End()
    {
        Animator.SetBool("PVORedirect", false);
        Animator.SetBool(pose, false);
    }
}
