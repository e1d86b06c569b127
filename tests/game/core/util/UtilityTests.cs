/*
 * Checks helpers that do not depend on each other: the turn between two headings, the search
 * through a scene's tree, colour codes and the drawing of a clamped texture.
 */
namespace Orlwyn.Tests.Game.Core.Util;

public class UtilityTests : WorldTest
{
    [Theory]
    [InlineData(170, -170, 20)]
    [InlineData(-170, 170, -20)]
    [InlineData(0, 180, 180)]
    public void AFloorAngleIsTheShorterTurnWhateverThePitch(float from, float to, float turn) =>
        Assert.Equal(turn, Utils.FloorAngle(Quaternion.Euler(30, from, 0), Quaternion.Euler(0, to, 0)), 0.01);

    [Fact]
    public void ASearchPrefersADirectChildAndThenTheEarliestBranch()
    {
        var root = new SceneObject("Hand");
        root.AddChild("First").AddChild("Deep").AddChild("Hand");
        root.AddChild("Second").AddChild("Hand");
        // The search goes down the first branch before it looks at the second, although the match
        // there lies less deep. The root bears the name too but is not a match.
        Assert.Equal("Hand/First/Deep/Hand", Utility.FindTransformPath(root, "Hand"));

        Assert.Same(root.AddChild("Hand"), Utility.RecursiveSearch(root, "Hand"));
        Assert.Null(Utility.RecursiveSearch(root, "Foot"));
    }

    [Fact]
    public void AColourIsReadFromItsFirstSixDigits() =>
        Assert.Equal("3948AC", Utility.ColorToHex(Utility.HexToColor("3948acFF")));

    [Fact]
    public void AClampedTextureKeepsItsPlaceAndItsBorderReachesTheEdge()
    {
        var overlay = new List<ScreenQuad>();
        var halves = Texture.FromPixels(2, 1, (u, _) => u < 0.5f ? Color.Black : Color.White);

        Utility.DrawClampedTexture(
            overlay, new Rect(20, 5, 10, 4), Utility.VerticalClamp.None, Utility.HorizontalClamp.Left, halves);

        using var drawn = overlay[0].Texture!.Paint();
        Assert.Equal(new Rect(0, 5, 30, 4), overlay[0].Area);
        // The rectangle grows left to the edge, and the picture keeps its place: its middle stays
        // at 20 + 5, so pixel 24 is still black and 25 is white.
        Assert.Equal([0, 0, 255], new[] { 0, 24, 25 }.Select(x => (int)drawn.GetPixel(x, 0).Red));
    }
}
