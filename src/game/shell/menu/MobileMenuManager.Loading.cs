/*
 * Takes a tapped card to its scene. StartTouchedLevel locks the menu and darkens the screen, then
 * FadeAndLoad either loads the editor directly or fills the loading panel and hands over to
 * HeldLoad, which waits until ContinueToScene is called.
 */
namespace Orlwyn.Game.Shell.Menu;

// This part: from the tap on a card to its scene.
public sealed partial class MobileMenuManager
{
    private static readonly string[] mapImages = ["MapImage320", "MapImage777", "MapImage145"];

    private bool canLoadScene;

    public void ContinueToScene() => canLoadScene = true;

    /// <summary>Opens the loading panel with a card's aircraft, story and seat.</summary>
    public void ShowLoadingPanel(int levelNumber)
    {
        var card = LevelCard.All[levelNumber];
        var panel = loadingMenu.SceneObject;
        ShowMenu(loadingMenu);
        // These markers stop short of the random mission, which therefore shows none, while the
        // stories below include it.
        for (var level = 0; level < LevelCard.RandomMission; level++)
            panel.Require($"Base/Here{level}").Active = level == levelNumber;
        for (var level = 0; level < LevelCard.All.Count; level++)
            panel.Require($"Base/Story{level}").Active = level == levelNumber;
        foreach (var map in mapImages)
            panel.Require($"Base/{map}").Active = map == card.MapImage;
        panel.Require("PlaneText").Require<Text>().Value = card.Aircraft;
        panel.Require("Base/LevelDescriptionText").Require<Text>().Value = card.Description;
    }

    private IEnumerable<Wait> StartTouchedLevel(int levelNumber)
    {
        // From here on Step ignores the back key and touches, so neither can change the panel
        // during the fade.
        levelStarting = true;
        levelMenu.Require<ElementGroup>().Interactable = false;
        Scene.Require("ButtonSound").Require<PlayEffect>().Play();
        FadeInOut.instance.FadeOut(0.5f, keepsDarkness: true);
        // With the 0.3 seconds in FadeAndLoad this makes up the 0.5 of the fade, so the panels
        // change in the dark.
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(FadeAndLoad(levelNumber));
    }

    private IEnumerable<Wait> FadeAndLoad(int levelNumber)
    {
        yield return Wait.Seconds(0.3f);
        // Has to leave before ShowLoadingPanel, because LevelCard.All ends at 7 and index 8 would
        // throw.
        if (levelNumber == LevelCard.Editor)
        {
            SceneLoader.LoadInBackground(SceneNames.LevelEditor);
            yield break;
        }

        ShowLoadingPanel(levelNumber);
        if (levelNumber == LevelCard.RandomMission)
            ScenarioHolder.Draw();
        FadeInOut.instance.FadeIn(0.5f);
        yield return Wait.For(HeldLoad.Run(SceneNames.OfLevel[levelNumber], loadingMenu, () => canLoadScene));
    }
}
