using Orlwyn.Content.Pictures;
using Orlwyn.Content.Sounds;

namespace Orlwyn.Content;

/// <summary>Makes every resource and scene known by the name that the game asks for. Nothing is built until then.</summary>
public static class GameContent
{
    public const string FirstScene = "PV_Start";

    public static void Register()
    {
        Resources.AddEmbedded(typeof(GameContent).Assembly, ".xml", stream => new StreamReader(stream).ReadToEnd());
        PictureResources.Register();
        SoundLibrary.Register();
    }
}
