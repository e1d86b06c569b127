/*
 * Gives the screen tests the registered game content and a few steps that act as a player would.
 * Click aims at the middle of an object's area at that moment, so the object must already be in
 * the scene and laid out.
 */
using Orlwyn.Content;

namespace Orlwyn.Tests.Game.Shell;

/// <summary>A test of the real scenes, worked with the pointer.</summary>
public abstract class ScreenTest : ShellTest
{
    protected ScreenTest() => GameContent.Register();

    protected static Vector2 Middle => Screen.Size / 2;

    protected static string TextOf(string path) => Scene.Require(path).Require<Text>().Value;

    protected void Open(string scene)
    {
        SceneLoader.Load(scene);
        // Lets the new scene come up before anything in it is looked for.
        RunFrames(2);
    }

    protected void Click(string path)
    {
        InputFeed.MovePointer(Interface.AreaOf(Scene.Require(path)).Center);
        Tap(Key.Pointer);
    }

    protected void Tap(Key key)
    {
        InputFeed.Tap(key);
        RunFrames(3);
    }
}
