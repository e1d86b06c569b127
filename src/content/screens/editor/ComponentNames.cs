/*
 * Gives an aircraft component its Chinese and English names as a pair; a value without an arm of
 * its own gets the last one, the right engine.
 */
using static Orlwyn.Game.Missions.Generator.Schemas.TollhexAircraftComponentType;

namespace Orlwyn.Content.Screens.Editor;

internal static class ComponentNames
{
    public static (string Chinese, string English) Of(TollhexAircraftComponentType component) => component switch
    {
        Head => ("机头", "Nose"),
        Tail => ("机尾", "Tail"),
        LeftWing => ("左机翼", "Left wing"),
        RightWing => ("右机翼", "Right wing"),
        LeftEngine => ("左发动机", "Left engine"),
        _ => ("右发动机", "Right engine"),
    };
}
