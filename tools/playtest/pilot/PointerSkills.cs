using System.Diagnostics.CodeAnalysis;

namespace Orlwyn.Playtest.Piloting;

/// <summary>The pilot's hand on the mouse and the keys. It presses only what a press would really reach.</summary>
public static class PointerSkills
{
    private const float PatienceSeconds = 10;

    extension(Pilot pilot)
    {
        /// <summary>Waits until the control of that name, or at that path, can be pressed, and clicks it.</summary>
        public void Click(string path, float withinSeconds = PatienceSeconds)
        {
            SceneObject? target = null;
            pilot.WaitUntil(
                () => CanPress(target = FindPressable(path)), withinSeconds, $"to be able to press \"{path}\"");
            pilot.Click(target!);
        }

        public void Click(SceneObject target, float withinSeconds = PatienceSeconds)
        {
            pilot.WaitUntil(() => CanPress(target), withinSeconds, $"to be able to press \"{target}\"");
            pilot.ClickAt(Interface.AreaOf(target).Center);
        }

        public void ClickAt(Vector2 point)
        {
            InputFeed.MovePointer(point);
            pilot.Tap(Key.Pointer);
        }

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
        {
            InputFeed.MovePointer(from);
            InputFeed.Press(Key.Pointer);
            pilot.WaitFrame();
            for (var (began, share) = (Time.RealNow, 0f); share < 1; pilot.WaitFrame())
            {
                share = Scalar.Progress(0, seconds, Time.RealNow + Time.RealDelta - began);
                InputFeed.MovePointer(Vector2.Lerp(from, to, share));
            }
            InputFeed.Release(Key.Pointer);
            pilot.WaitFrame();
        }

        public void Tap(Key key)
        {
            InputFeed.Tap(key);
            pilot.WaitFrame();
            pilot.WaitFrame();
        }

        public void Type(string text)
        {
            InputFeed.Type(text);
            pilot.WaitFrame();
        }
    }

    /// <summary>Whether a press on the middle of a control would reach it, with nothing in the way.</summary>
    public static bool CanPress([NotNullWhen(true)] SceneObject? target) =>
        target is { IsActive: true }
        && Interface.AreaOf(target).Center is var middle
        && Rect.Between(Vector2.Zero, Screen.Size).Contains(middle)
        && Interface.ReceiverAt(middle)?.IsWithin(target) == true;

    // Several panels may each have a control of one name; the one that is meant is the one on show.
    private static SceneObject? FindPressable(string path) => CanPress(Scene.Find(path))
        ? Scene.Find(path)
        : Scene.FindAll<Control>().Select(control => control.SceneObject)
            .FirstOrDefault(it => it.Name == path && CanPress(it));
}
