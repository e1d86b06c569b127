namespace Orlwyn.Game.Core.Util;

/// <summary>The game's physics layers. Floors, walls and seats stay on <see cref="Layer.Default"/>.</summary>
public static class Layers
{
    /// <summary>The bodies of passengers and crew.</summary>
    public static readonly Layer Person = Layer.Named("Person");

    /// <summary>The player's body.</summary>
    public static readonly Layer Player = Layer.Named("Player");

    /// <summary>The volumes of doors and hatches, which stop the player's walk.</summary>
    public static readonly Layer Exit = Layer.Named("Exit");

    /// <summary>Unseen walls that only the player meets.</summary>
    public static readonly Layer PlayerBlocker = Layer.Named("PlayerBlocker");

    /// <summary>What holds the aisle for somebody who is stepping into it.</summary>
    public static readonly Layer StepBlocker = Layer.Named("StepBlocker");

    /// <summary>The stretches of aisle, and other boxes that hold a crowd's noise.</summary>
    public static readonly Layer AudioZones = Layer.Named("AudioZones");

    /// <summary>What a bracing person leans on: seat backs and bulkheads.</summary>
    public static readonly Layer BraceTarget = Layer.Named("BraceTarget");

    /// <summary>The moving volumes of a scenario's fire, and the fixed effects that they light.</summary>
    public static readonly Layer FireActivator = Layer.Named("FireActivator"), Fire = Layer.Named("Fire");

    /// <summary>The moving volumes of a scenario's smoke, and the fixed effects that they set off.</summary>
    public static readonly Layer SmokeActivator = Layer.Named("SmokeActivator"), Smoke = Layer.Named("Smoke");

    /// <summary>The rising water and a scenario's moving leaks, and the volume in which they start a flood.</summary>
    public static readonly Layer WaterActivator = Layer.Named("WaterActivator"), Water = Layer.Named("Water");

    /// <summary>The safe and unsafe areas round the aircraft, which are in nobody's way.</summary>
    public static readonly Layer Area = Layer.Named("Area");

    public static readonly LayerSet People = LayerSet.Of(Person, Player);

    // An effect takes whatever touches it for its volume, so nothing else may.
    static Layers()
    {
        ContactRules.Restrict(Fire, FireActivator);
        ContactRules.Restrict(FireActivator, Fire);
        ContactRules.Restrict(Smoke, SmokeActivator);
        ContactRules.Restrict(SmokeActivator, Smoke);
        ContactRules.Restrict(Water, WaterActivator);
        ContactRules.Restrict(WaterActivator, LayerSet.Of(Water, Exit));
    }
}
