using Orlwyn.Content.Aircraft.Cabin.Finishes;

namespace Orlwyn.Content.Aircraft.Cabin;

public enum ScreenPage { FlightMap, FastenBelt, Brace, Dead }

/// <summary>The screens in the seat backs, which all show one page, and die with the cabin's main power.</summary>
public sealed class SeatScreens : Component
{
    public ScreenPage Page { get; set; }

    // All cabins share the material, so each takes it over from the one before.
    protected override void OnCreate() => ScreenPages.Show(Page);

    protected override void Step() => ScreenPages.Show(Require<EmergencyLightManager>().IsOn ? ScreenPage.Dead : Page);
}
