using Orlwyn.Game.Player.Controls.Widgets;

namespace Orlwyn.Playtest.Piloting;

/// <summary>The pilot at the action buttons. It knows them by the names of their behaviours.</summary>
public static class ActionSkills
{
    private const float PatienceSeconds = 30;

    extension(Pilot pilot)
    {
        /// <summary>Whether a button for the action is on show, within reach of the pointer.</summary>
        public bool IsOffered(string action, string? target = null) => pilot.ButtonFor(action, target) is not null;

        /// <summary>Waits for the action's button and clicks it.</summary>
        public void Press(string action, string? target = null, float withinSeconds = PatienceSeconds)
        {
            pilot.WaitUntil(() => pilot.IsOffered(action, target), withinSeconds, $"a button for \"{action}\"");
            pilot.Click(pilot.ButtonFor(action, target)!);
        }

        /// <summary>Presses the action's button and sees the action through.</summary>
        public void Do(string action, string? target = null, float withinSeconds = PatienceSeconds)
        {
            pilot.Press(action, target, withinSeconds);
            pilot.WaitUntilFree();
        }

        /// <summary>
        /// Presses the action's button and sees the action through, with a picture of the moment at each share of
        /// the body's motion of that name.
        /// </summary>
        public void DoWatching(string action, string? target, string motion, string moment, params float[] shares)
        {
            pilot.Press(action, target);
            var animator = pilot.Body.Require<AnimationController>();
            foreach (var share in shares)
            {
                pilot.WaitUntil(() => pilot.IsFree || animator.IsIn(motion) && animator.NormalizedTime >= share,
                    PatienceSeconds, $"{share} of \"{motion}\"");
                pilot.Shoot(moment);
            }
            pilot.WaitUntilFree();
        }

        /// <summary>Waits until the player can act again, or the run is won or over.</summary>
        public void WaitUntilFree(float withinSeconds = PatienceSeconds) => pilot.WaitUntil(
            () => !pilot.IsInCabin || pilot.IsFree || pilot.Controls.userPassenger?.scenarioCompleted == true,
            withinSeconds, "the player to be free to act");

        private SceneObject? ButtonFor(string action, string? target)
        {
            var slots = pilot.IsInCabin ? pilot.Controls.myAvailableBehaviors : [];
            var slot = Array.FindIndex(slots, it => it?.Name == action && (target is null || it.Target == target));
            var button = slot < 0 ? null : Scene.Find(ActionButtons.NameOf(slot));
            return PointerSkills.CanPress(button) ? button : null;
        }
    }
}
