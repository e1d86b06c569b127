/*
 * Starts the chosen alternative and completes when that does, or at once if no condition holds.
 * Conditions are not looked at again while it runs.
 */
namespace Orlwyn.Game.Core.Behaviour;

/// <summary>Runs the first alternative whose condition holds, and no other.</summary>
public sealed class ChoiceBehavior(ChoiceBehaviorType choiceBehaviorType) : CompositeBehavior
{
    protected override void Proceed()
    {
        // A destroyed component can leave a reference that is not null, which the tests below
        // would take for a running one.
        if (!subBehavior.Exists())
            subBehavior = null;
        if (subBehavior is null && choiceBehaviorType.ChooseFor(Person, target) is { } request)
        {
            StartSubBehavior(request);
        }
        else if (subBehavior is null or { completed: true })
        {
            subBehavior?.SafelyDestroy();
            completed = true;
        }
    }
}
