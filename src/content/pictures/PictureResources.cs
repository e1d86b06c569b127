/*
 * Binds path strings to pictures through Resources.Add. Register hands over a delegate with each
 * path, not a sprite, so when a picture is fetched is left to Resources. The paths come in three
 * groups: tips under one shared prefix, medals, and the bare names of check and radio marks.
 */
namespace Orlwyn.Content.Pictures;

/// <summary>The pictures that the game asks for by path.</summary>
public static class PictureResources
{
    private const string Tips = "GUI/BehaviorSprites/";

    public static void Register()
    {
        Resources.Add(Tips + "OxygenMask", () => Pictograms.OxygenMask);
        Resources.Add(Tips + "SeatBeltFasten", () => Pictograms.FastenSeatBelt);
        Resources.Add(Tips + "SeatBrace", () => Pictograms.Brace);
        Resources.Add(Tips + "LifeVest", () => Pictograms.LifeVest);
        Resources.Add(Tips + "NoLifeVest", () => Pictograms.NoLifeVestInCabin);
        Resources.Add(Tips + "GoExit", () => Pictograms.GoToExit);
        Resources.Add(Tips + "NoLuggage", () => Pictograms.NoLuggage);
        Resources.Add(Tips + "BendDown", () => Pictograms.BendDown);
        Resources.Add(Tips + "NoExit", () => Pictograms.DoNotOpenExit);
        Resources.Add(Tips + "Slide", () => Pictograms.SlideOffWing);
        Resources.Add(Tips + "Warning", () => Pictograms.GetClear);
        // The gold medal answers to two paths, this one and Medals/GoldMedal; both delegates read
        // MedalPictures.Gold, so a change to that picture shows under both.
        Resources.Add(Tips + "MGGoldMedal", () => MedalPictures.Gold);

        Resources.Add("Medals/GoldMedal", () => MedalPictures.Gold);
        Resources.Add("Medals/SilverMedal", () => MedalPictures.Silver);
        Resources.Add("Medals/BronzeMedal", () => MedalPictures.Bronze);
        Resources.Add("Medals/NoneMedal", () => MedalPictures.None);

        Resources.Add("Toggle_Active", () => Marks.CheckOn);
        Resources.Add("Toggle_Deactive", () => Marks.CheckOff);
        Resources.Add("Radio_Active", () => Marks.RadioOn);
        Resources.Add("Radio_Deactive", () => Marks.RadioOff);
    }
}
