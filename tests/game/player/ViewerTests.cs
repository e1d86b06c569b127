/*
 * Covers the ways of looking at the cabin outside the normal game: the bare walking controls, the
 * pair of cameras with an inset, and the keys that adjust a pair of eyes. Each test adds the
 * component it needs to the scene, feeds it keys or pointer moves for a set time and reads back
 * the position, heading or viewport.
 */
using Orlwyn.Game.Player.Controls;
using Orlwyn.Game.Player.Viewers;

namespace Orlwyn.Tests.Game.Player;

public class ViewerTests : PlayerTest
{
    [Fact]
    public void TheBareControlsLookWithOneButtonAndWalkWithTheOther()
    {
        Board("12C");
        Stand(0, -9, heading: 0);
        Controls.Enabled = false;
        var controls = Body.Add<UserControls>();

        InputFeed.Press(Key.Pointer);
        InputFeed.MovePointer(new Vector2(50, 100));
        // Both axes turn by 0.16 degrees per unit of pointer travel: 50 across gives a heading of
        // 8 and 100 along gives 16. The position must not change until the second button is
        // pressed.
        RunSeconds(1);
        Assert.Equal(8, Body.Forward.Heading, 0.01f);
        Assert.Equal(16, controls.rotationY, 0.01f);
        Assert.Equal(-9, Body.Position.Z, 0.01f);

        InputFeed.Press(Key.SecondaryPointer);
        RunSeconds(3);
        Assert.Equal(3.4f, controls.currentSpeed);
        Assert.True(Body.Position.Z > -4);
    }

    [Fact]
    public void AClickOnTheInsetSwapsTheViewsAndTheTopCameraKeepsToItsBand()
    {
        var front = new SceneObject("FrontDoorCamera").Add<Camera>();
        var top = new SceneObject("TopCamera") { EulerAngles = new Vector3(90, 0, 0) }.Add<Camera>();
        new SceneObject("Viewer").Add<DoubleCameraManager>();
        Hold(Key.W, 2);
        // Half a second of S moves the camera by about 5, so at that pace two seconds of W would
        // carry it to 20 if the band did not end near 10.
        Assert.InRange(top.SceneObject.Position.Z, 10, 10.2f);
        Hold(Key.S, 0.5f);
        Assert.Equal(5, top.SceneObject.Position.Z, 0.2f);

        // Both clicks fall inside the inset, which keeps its place while the cameras trade roles.
        // The first makes the top camera the main one and the second undoes that.
        foreach (var (share, main, inset) in new[] { (0.6f, top, front), (0.7f, front, top) })
        {
            InputFeed.MovePointer(Screen.Size * new Vector2(0.9f, share));
            Tap(Key.Pointer);
            Assert.Equal([main, inset], [.. Camera.Live]);
            Assert.Equal(Rect.Unit, main.Viewport);
            Assert.Equal(1 / 3f, inset.Viewport.Width, 0.001f);
        }
    }

    /// <summary>
    /// The name of the object decides its part: T moves the two eyes in opposite directions, and an
    /// object with neither name stays put.
    /// </summary>
    [Theory]
    [InlineData("LeftEye", Key.T, 0.1f, 0)]
    [InlineData("RightEye", Key.T, -0.1f, 0)]
    [InlineData("LeftEye", Key.H, 0, -0.05f)]
    [InlineData("Other", Key.Y, 0, 0)]
    public void KeysAdjustTheEyes(string name, Key key, float x, float heading)
    {
        var eye = new SceneObject(name).Add<Camera>().SceneObject;
        eye.Add<Stretch>();
        Hold(key, 1);
        Assert.Equal(x, eye.Position.X, 0.001f);
        Assert.Equal(heading, eye.Forward.Heading, 0.001f);
    }
}
