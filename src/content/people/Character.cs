using Orlwyn.Content.People.Paint;

namespace Orlwyn.Content.People;

/// <summary>One of the people who are modelled: a figure and a skin, and all that its copies may choose from.</summary>
internal sealed record Character(string Name, Figure Figure, bool IsFemale, Color SkinTone, Color Iris)
{
    public required Features Features { get; init; }
    public required FaceMark[] Marks { get; init; }

    /// <summary>They are all loose or all not, since one distant form serves for them all.</summary>
    public required HairStyle[] HairStyles { get; init; }

    public required Texture[] HairColors { get; init; }
    public required Outfit[] Outfits { get; init; }
    public bool HasSpectacles { get; init; }

    /// <summary>The outfit worn by a model that has no choice: crew, player, low-detail passenger.</summary>
    public int Favorite { get; init; }

    public Outfit OnlyOutfit => Outfits[Favorite];

    /// <summary>A face for each of the marks.</summary>
    public Texture[] Skins =>
        [.. Marks.Select(mark => Stock.Of((Figure, SkinTone, mark), () => Faces.Skin(Figure, SkinTone, mark)))];
}
