namespace Orlwyn.Scenarios.Plays;

/// <summary>The cabin of the boarding lesson. Nothing happens to this flight, and the player has no track.</summary>
public sealed class Boarding() : Screenplay(Fleet.A320, PlaceType.AirportGates, new(2016, 5, 14, 10, 0, 0))
{
    // s: is seated.  u: is still up, and sits down as the player comes by.  l: stays up, under an open bin.
    private const string Chart = """
         1  s.S S.s
         2  ss. S..
         3  s.U .ss
         4  .s. ..s
         5  s.S s..
         6  ... .ss
         7  ss. U..
         8  s.. ..s
         9  .s. S.s
        12  s.. Ss.
        13  s.L ..s
        14  .ss s..
        15  s.. S.s
        16  .sS ...
        17  s.. .Ss
        18  ssS S..
        19  S.S ...
        20  .S. ..S
        21  s.s ...
        22  ..s .ss
        23  s.L s..
        24  ss. ..s
        25  ..s L.s
        26  s.. .s.
        27  .s. s.s
        """;

    private static readonly Announcement crewWelcome = new(
        "Crew/Welcome", "欢迎登机。请放好行李，尽快就座。", "Benvenuti a bordo. Riponete i bagagli e prendete posto.");

    private static readonly Announcement captainWelcome = new(
        "Captain/Welcome", "女士们、先生们，我是机长。欢迎登机。", "Signore e signori, parla il comandante. Benvenuti a bordo.");

    protected override void Write()
    {
        Phases((0, FlightPhaseType.Standing));
        Altitudes((0, 0));
        Speeds((0, 0));
        Doors(0, "1L");
        Sound("Loudspeaker").Play(23, "Plane/Chime", 0.6).Say(25, crewWelcome)
            .Play(48, "Plane/Chime", 0.6).Say(50, captainWelcome);

        Crew("1", place: "WelcomePlace").At(0, "WelcomeOnBoard");
        Crew("2", GenderType.Male, place: "ShowSeatPlace").At(0, "ShowSeat");
        Crowd(Chart, (part, role) =>
        {
            if (part != 's')
                role.At(0, "StandUp");
            if (part == 'u')
                role.At(16 + 1.5 * role.Row, "SitDown");
        });
    }
}
