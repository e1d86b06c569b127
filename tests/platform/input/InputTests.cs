/*
 * Feeds raw key and pointer events to InputFeed and reads back, frame by frame, what Input and
 * Axes make of them. Events are queued before RunFrames, and the state is read after it.
 */
namespace Orlwyn.Tests.Platform.Inputs;

public class InputTests : WorldTest
{
    [Fact]
    public void ClicksShorterThanAFrameAreNeitherLostNorMoved()
    {
        foreach (var x in (float[])[10, 500])
        {
            InputFeed.MovePointer(new Vector2(x, 0));
            InputFeed.Tap(Key.Pointer);
        }

        var seen = new List<(TouchPhase?, float?)>();
        // Two taps take four frames, since a press and its release show in separate frames; the
        // fifth shows that no touch is left over.
        for (var frame = 0; frame < 5; frame++)
        {
            RunFrames();
            seen.Add((Input.Touch?.Phase, Input.Touch?.Position.X));
        }

        Assert.Equal(
            [(TouchPhase.Began, 10), (TouchPhase.Ended, 10), (TouchPhase.Began, 500), (TouchPhase.Ended, 500),
                (null, null)],
            seen);
    }

    [Fact]
    public void TheRepeatsOfAHeldKeyDoNotHoldUpItsRelease()
    {
        for (var i = 0; i < 30; i++)
            InputFeed.Press(Key.W);
        InputFeed.Release(Key.W);

        RunFrames();
        Assert.True(Input.WasPressed(Key.W));
        RunFrames();
        Assert.True(Input.WasReleased(Key.W));
    }

    [Fact]
    public void KeysAndSticksFeedTheSameAxes()
    {
        InputFeed.Press(Key.W);
        InputFeed.Press(Key.Left);
        Axes.SetVirtual(Axes.Vertical, 0.5f);
        Axes.SetVirtual(Axes.LookHorizontal, 0.25f);
        RunFrames();

        // Key and stick add up: Left gives -1 and the stick 0.25, hence -0.75. W and 0.5 would
        // make 1.5, but the axis stops at 1.
        Assert.Equal((1, -0.75f), (Axes.Get(Axes.Vertical), Axes.Get(Axes.LookHorizontal)));
    }
}
