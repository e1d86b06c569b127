using static Orlwyn.Game.Levels.Errors.PalvenaErrorManager;

namespace Orlwyn.Game.Levels.Rules;

/// <summary>On land, a neighbour objects each time that the player reaches for the life vest.</summary>
public sealed class NeedlessVestRule(Passenger nearbyPassenger) : Rule
{
    public void Judge()
    {
        if (Once.EachTime(User.Does("LifeVest"), ref nearbyPassenger.lookAtUser))
            Advice.Give(NonFatalErrorCause.LifeVestNoWater, VoiceLine.NoNeedForVest, nearbyPassenger);
    }
}
