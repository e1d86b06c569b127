/*
 * Gives each place in its list a picture and its names and stories in Chinese and English, for the
 * editors' tiles, dropdown and summary card to show.
 */
using Orlwyn.Content.Pictures.Editor;

namespace Orlwyn.Content.Screens.Editor;

/// <summary>A place that the editors offer, in words and as a picture.</summary>
internal sealed record PlaceFace(
    PlaceType Place, Sprite Picture, string Chinese, string English, string Story, string EnglishStory)
{
    /// <summary>
    /// The order counts: the desktop form uses its dropdown's value as an index into this list, and
    /// the five-step editor pairs the entries in turn with four corners, so a fifth would get no
    /// tile there.
    /// </summary>
    public static IReadOnlyList<PlaceFace> All { get; } =
    [
        new(PlaceType.AirportRunway, PlacePictures.OnRunway, "机场跑道", "Runway",
            "飞机停在跑道上，救援就在附近。", "The aircraft stops on the runway, with help close by."),
        new(PlaceType.AirportOverrunArea, PlacePictures.OnOverrunArea, "跑道尽头", "Overrun area",
            "飞机冲出跑道，停在草地上。", "It runs off the end of the runway and into the grass."),
        new(PlaceType.WildField, PlacePictures.InField, "野外田地", "Open field",
            "在远离机场的田野里迫降。", "A forced landing in the country, far from any airport."),
        new(PlaceType.River, PlacePictures.OnRiver, "河流", "River",
            "水上迫降：客舱正在进水。", "A ditching. The water is rising in the cabin."),
    ];

    public string Title { get; } = $"{Chinese}  {English}";

    /// <summary>Null for a place that only a file can name.</summary>
    public static PlaceFace? Of(PlaceType? place) => All.FirstOrDefault(face => face.Place == place);
}
