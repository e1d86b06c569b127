/*
 * Holds the passengers, the crew and the player as plain data, from which other classes build
 * models. PeopleTemplates makes a detailed and a low-detail model of each passenger and one of
 * each crew member, while PlayerBody uses the player. Entries share the small palettes at the top,
 * and Favorite picks from an outfit list by index. Static fields are filled from top to bottom, so
 * the palettes must stay above the entries that read them.
 */
using Orlwyn.Content.People.Paint;
using static Orlwyn.Content.People.HairStyle;
using static Orlwyn.Content.People.Legwear;
using static Orlwyn.Content.People.Outfit;
using static Orlwyn.Content.People.Paint.FaceMark;

namespace Orlwyn.Content.People;

/// <summary>Everybody who is modelled.</summary>
internal static class Cast
{
    private static readonly Color fair = Color.Hex(0xECD3B6), golden = Color.Hex(0xE8CEA8);
    private static readonly Color olive = Color.Hex(0xDABC94), deep = Color.Hex(0xA48260);
    /// <summary>
    /// These are for irises; the four colours above are skin tones.
    /// </summary>
    private static readonly Color brown = Color.Hex(0x5C3A20), blue = Color.Hex(0x4D7FA8), green = Color.Hex(0x5B7A48);

    /// <summary>
    /// The order counts, because Favorite is an index: the Salesman's 1 means the shirt here, and
    /// the Professor's default 0 the jacket. Detailed models also number their clothing parts by
    /// it, from 1.
    /// </summary>
    private static readonly Outfit[] smartMen =
        [new(Jacket, Trousers, false), new(Shirt, Trousers, false), new(Sweater, Slim, true)];
    private static readonly Outfit[] casualMen =
        [new(Hoodie, Slim, true), new(Polo, Trousers, false), new(TShirt, Trousers, true)];
    private static readonly Outfit[] smartWomen =
        [new(Cardigan, Skirt, false), new(Shirt, Trousers, false), new(Blouse, Slim, false)];
    private static readonly Outfit[] casualWomen =
        [new(Sweater, Slim, true), new(Blouse, Slim, false), new(Hoodie, Trousers, true)];
    private static readonly Outfit[] children = [new(TShirt, Shorts, true), new(Hoodie, Slim, true)];

    private static readonly Texture[] darkHair = [Hairs.Black, Hairs.Dark];
    /// <summary>
    /// Hair parts are first made with the first colour. Low-detail models step through the list by
    /// number instead: the Salesman, at index 2, has numbers 8 to 11 and so gets Blond, Brown,
    /// Auburn and Blond.
    /// </summary>
    private static readonly Texture[] lightHair = [Hairs.Brown, Hairs.Auburn, Hairs.Blond];

    /// <summary>
    /// An entry's index sets the colours of its low-detail model, so inserting one shifts the
    /// colours of those after it. Names must differ, since the low-detail textures are stocked by
    /// name.
    /// </summary>
    public static readonly Character[] Passengers =
    [
        new("Student", Figure.Man, false, golden, brown)
        {
            // Here the nose is a fifth shorter than average, and the eyes slant by 2.5 mm instead
            // of the default 1 mm. The order of the marks counts too: a detailed model is built
            // with the skin of the first.
            Features = new(0.96f, 0.8f, 1.05f, 0.88f) { EyeSlant = 0.0025f },
            Marks = [None, Stubble], HairStyles = [Tousled, Swept], HairColors = darkHair, Outfits = casualMen,
        },
        new("Designer", Figure.Woman, true, golden, brown)
        {
            Features = new(0.88f, 0.65f, 0.95f, 1) { EyeSlant = 0.003f },
            Marks = [None, Lipstick], HairStyles = [Bob, Long, Shoulders], HairColors = darkHair, Outfits = smartWomen,
        },
        new("Salesman", Figure.Man, false, fair, blue)
        {
            Features = new(1.04f, 1.1f, 0.95f, 0.92f) { EyeSlant = 0 },
            Marks = [None, Stubble], HairStyles = [Swept, Crop, Tousled], HairColors = lightHair, Outfits = smartMen,
            Favorite = 1,
        },
        new("Hiker", Figure.Woman, true, fair, green)
        {
            Features = new(0.92f, 0.8f, 0.9f, 1.15f),
            Marks = [Freckles, None], HairStyles = [Ponytail, Bun], HairColors = lightHair, Outfits = casualWomen,
        },
        new("Coach", Figure.Man, false, deep, brown)
        {
            Features = new(1.03f, 0.9f, 1.35f, 1),
            Marks = [Beard, None], HairStyles = [Crop, Curls], HairColors = [Hairs.Black], Outfits = casualMen,
            Favorite = 1,
        },
        new("Reporter", Figure.Woman, true, olive, brown)
        {
            Features = new(0.87f, 0.9f, 0.9f, 1.15f),
            Marks = [Lipstick, None], HairStyles = [Long, Shoulders], HairColors = [Hairs.Dark, Hairs.Brown],
            Outfits = casualWomen,
            Favorite = 1,
        },
        new("Professor", Figure.Man, false, golden, brown)
        {
            Features = new(0.98f, 1.05f, 1.15f, 0.8f),
            Marks = [Wrinkles], HairStyles = [Swept, Crop], HairColors = [Hairs.Grey, Hairs.Dark], Outfits = smartMen,
            HasSpectacles = true,
        },
        new("Doctor", Figure.Woman, true, olive, brown)
        {
            Features = new(0.95f, 0.8f, 1.1f, 0.95f),
            Marks = [Wrinkles, Lipstick], HairStyles = [Bun, Curls], HairColors = [Hairs.Grey, Hairs.Black],
            Outfits = smartWomen,
            HasSpectacles = true,
            Favorite = 2,
        },
        new("Boy", Figure.Child, false, golden, brown)
        {
            Features = new(0.96f, 0.5f, 1, 1.2f),
            Marks = [None, Freckles], HairStyles = [Tousled], HairColors = [Hairs.Black, Hairs.Brown],
            Outfits = children,
        },
        new("Girl", Figure.Child, true, fair, blue)
        {
            Features = new(0.93f, 0.5f, 0.9f, 1.28f),
            Marks = [None, Freckles], HairStyles = [Bob, Shoulders], HairColors = lightHair, Outfits = children,
            Favorite = 1,
        },
    ];

    /// <summary>
    /// A crew model is built with its Favorite outfit only, which is 0 for all of these, so one
    /// outfit each is enough. The uniform's colour is chosen by the builder.
    /// </summary>
    public static readonly Character[] Crew =
    [
        Stewardess("Purser", golden, brown, darkHair),
        new("Steward", Figure.Man, false, golden, brown)
        {
            Features = new(0.98f, 0.95f, 1, 0.95f) { EyeSlant = 0.003f },
            Marks = [None], HairStyles = [Swept, Crop], HairColors = darkHair,
            Outfits = [new(TieUniform, Trousers, false)],
        },
        Stewardess("Stewardess", fair, blue, lightHair),
    ];

    /// <summary>
    /// Each list has one item, for the builder of the player's body makes no choice: it takes the
    /// first skin and adds a hair part for every style.
    /// </summary>
    public static readonly Character Player = new("MaleUser", Figure.Man, false, Color.Hex(0xDDB08C), brown)
    {
        Features = Features.Average,
        Marks = [None],
        HairStyles = [Swept],
        HairColors = [Hairs.Dark],
        Outfits = [new(Shirt, Trousers, true)],
    };

    /// <summary>
    /// Both women share this face, bun and uniform, so a change here reaches the two of them.
    /// </summary>
    private static Character Stewardess(string name, Color skin, Color iris, Texture[] hair) =>
        new(name, Figure.Woman, true, skin, iris)
        {
            Features = new(0.89f, 0.72f, 0.9f, 1.1f) { EyeSlant = 0.003f },
            Marks = [Lipstick],
            HairStyles = [Bun],
            HairColors = hair,
            Outfits = [new(ScarfUniform, Skirt, false)],
        };
}
