namespace Orlwyn.Content.People;

/// <summary>The three forms of a person, by distance from the eye.</summary>
internal enum Detail
{
    Near,
    Middle,
    Far,
}

internal enum Figure
{
    Man,
    Woman,
    Child,
}
