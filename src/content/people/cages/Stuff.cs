namespace Orlwyn.Content.People.Cages;

/// <summary>The materials of a person, in the order of the distant form's swatches.</summary>
internal enum Stuff
{
    Top,
    Legwear,
    Shoes,
    Skin,
    Hair,
}
