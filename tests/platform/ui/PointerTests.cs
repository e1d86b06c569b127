/*
 * Checks which element a press reaches and what the element makes of it: a click, a drag, a scroll
 * or nothing. Buttons from AddButton count into clicks, while the private components at the end
 * either let presses through or write down what they hear. Each gesture goes through Drag, so it
 * has been handled by the time the test looks.
 */
using System.Runtime.CompilerServices;
using Orlwyn.Content.Screens.Kit;

namespace Orlwyn.Tests.Platform.Ui;

public sealed class PointerTests : InterfaceTest
{
    private int clicks;

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnTheButton()
    {
        var button = AddButton(Root);

        // The first gesture leaves the button before the release and the second begins outside it.
        // Neither may click the button or leave it selected.
        Drag(Middle(button), new Vector2(0, 200));
        Drag(Middle(button) + new Vector2(0, 200), new Vector2(0, -200));
        Assert.Equal((0, null), (clicks, Interface.Selected));

        // Thirty pixels of movement still end on the button, so this is a click.
        Drag(Middle(button), new Vector2(30, 0));
        Assert.Equal((1, button), (clicks, Interface.Selected?.SceneObject));
    }

    [Theory]
    [InlineData("clear cover", false)]
    [InlineData("locked", false)]
    [InlineData("locked group", false)]
    [InlineData("masked out", false)]
    [InlineData("cover in an open group", true)]
    [InlineData("filtered cover", true)]
    [InlineData("cover on a lower canvas", true)]
    public void WhatAPressReachesIsForetoldTruly(string obstacle, bool isReached)
    {
        var panel = Root.Area("Panel");
        // The button is made before the covers, so a later sibling lies over it.
        var button = AddButton(panel);
        // Only the chosen arm runs, and it matters for what it adds or changes, not for its value.
        // The cast in the last arm gives the differing arms a common type.
        _ = obstacle switch
        {
            "clear cover" => Root.Veil(alpha: 0),
            "locked" => button.Require<Button>().Interactable = false,
            "locked group" => panel.With(new ElementGroup { Interactable = false }),
            "masked out" => panel.Sized(0, 150).With(new Mask()),
            "cover in an open group" => Root.Area("Group").With(new ElementGroup { CatchesPointer = false }).Veil(),
            "filtered cover" => Root.Veil().With(new LetsThrough()),
            _ => (object)Panels.NewCanvas("Lower", order: -1).Veil(),
        };

        Click(button);

        Assert.Equal(isReached ? 1 : 0, clicks);
        // ReceiverAt must agree with what the click did, because it answers the same question
        // without pressing.
        Assert.Equal(isReached, Interface.ReceiverAt(Middle(button)) == button);
    }

    [Fact]
    public void AStickHearsItsPressDragAndReleaseBeyondItsEdge()
    {
        var stick = Root.Veil().Sized(50, 50).Add<Stick>();

        // The stick reaches only 25 pixels from its centre at 640, yet it hears the drag and the
        // release at 940, since the press has bound the pointer to it.
        Drag(new Vector2(640, 360), new Vector2(300, 0));

        Assert.Equal(["down 640", "drag 940", "up 940"], stick.Heard);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndStopsAtTheEnds()
    {
        var view = Root.ScrollList("List", 400, 200).Require<ScrollView>();
        view.Content.Size = new Vector2(0, 500);
        var button = AddButton(view.Content.SceneObject).At(Anchor.Top, 0, -50);

        // Inside a list, 20 pixels upwards become 20 of offset and the button under the pointer
        // gets no click.
        Drag(Middle(button), new Vector2(0, 20));
        Assert.Equal((0, 20f), (clicks, view.Offset));

        // Far more than the list has left. Content of 500 in a view of 200 stops at an offset of
        // 300.
        InputFeed.Scroll(-50);
        RunFrames();
        Assert.Equal(300, view.Offset);

        // Content shorter than the view has nothing to scroll, so the offset has to fall back to 0
        // without any input.
        view.Content.Size = new Vector2(0, 100);
        RunFrames();
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void ASceneThatComesInLetsGoOfTheControlPressedLast()
    {
        AssertFreedByNextScene(PressButton());
    }

    /// <summary>Out of line, so that no reference to the button is left on the test's stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PressButton()
    {
        var button = AddButton(Root);
        Click(button);
        // Makes sure that the interface does hold this button, or its being freed later would
        // prove nothing.
        Assert.Same(button, Interface.Selected?.SceneObject);
        return new WeakReference(button.Require<Button>());
    }

    private SceneObject AddButton(SceneObject parent) => parent.PrimaryButton("Start", "开始", "Start", () => clicks++);

    /// <summary>
    /// Refuses every position, so the veil that carries it does not stop a press.
    /// </summary>
    private sealed class LetsThrough : Component, IHitFilter
    {
        public bool Catches(Vector2 position) => false;
    }

    private sealed class Stick : Component, IDragListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(Vector2 position) => Heard.Add($"down {position.X}");

        public void OnDrag(Vector2 position, Vector2 movement) => Heard.Add($"drag {position.X}");

        public void OnPointerUp(Vector2 position) => Heard.Add($"up {position.X}");
    }
}
