namespace Orlwyn.Content.People.Cages;

/// <summary>The materials of a person, in the order of a mesh's parts.</summary>
internal enum Stuff
{
    Top,
    Legwear,
    Shoes,
    Skin,
    Hair,
}
