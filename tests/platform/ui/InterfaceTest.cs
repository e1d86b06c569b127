/*
 * Gives a test a canvas as Root and turns clicks and drags into InputFeed events, followed by
 * enough frames for them to take effect.
 */
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Tests.Platform.Ui;

/// <summary>A test with a canvas, and a pointer that goes through the real input.</summary>
public abstract class InterfaceTest : WorldTest
{
    protected InterfaceTest() => Root = Panels.NewCanvas();

    protected SceneObject Root { get; }

    protected static Vector2 Middle(SceneObject element) => Interface.AreaOf(element).Center;

    protected static List<ScreenQuad> Quads()
    {
        var quads = new List<ScreenQuad>();
        Interface.Draw(quads);
        return quads;
    }

    protected void Click(SceneObject element) => Drag(Middle(element), Vector2.Zero);

    /// <summary>
    /// Positions are window pixels with y upwards. Press, movement and release are all fed before a
    /// frame runs, so the input has to keep their order.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        InputFeed.MovePointer(from);
        InputFeed.Press(Key.Pointer);
        InputFeed.MovePointer(from + by);
        InputFeed.Release(Key.Pointer);
        RunFrames(3);
    }
}
