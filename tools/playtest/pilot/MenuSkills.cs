using Orlwyn.Game.Shell;

namespace Orlwyn.Playtest.Piloting;

public static class MenuSkills
{
    private const float GlideSeconds = 1;

    extension(Pilot pilot)
    {
        /// <summary>From the menu's first panel or its carousel, brings a card to the middle and presses it.</summary>
        public void OpenCard(int card)
        {
            pilot.WaitForScene(SceneNames.Menu);
            if (Scene.Find("Play") is not null)
                pilot.Click("Play");
            pilot.Click($"Point{card}");
            pilot.Wait(GlideSeconds);
            pilot.Click($"Level_0{card}/Base/Unlocked");
        }
    }
}
