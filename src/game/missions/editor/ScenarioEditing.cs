using Orlwyn.Game.Shell.Menu;

namespace Orlwyn.Game.Missions.Editor;

/// <summary>
/// What both editors do alike: they find controls by name, and keep the damage set and its toggles in step.
/// </summary>
internal static class ScenarioEditing
{
    /// <summary>The first letter of the toggles that break a component off.</summary>
    public const char Broken = 'D';

    /// <summary>The first letter of the toggles that set a component on fire.</summary>
    public const char Burning = 'F';

    private const string Suffix = "Toggle";

    /// <summary>What the toggle under the player's hand stands for: "River" for "PRiverToggle".</summary>
    public static string? TouchedValue => Interface.Selected is Toggle toggle ? toggle.Name[1..^Suffix.Length] : null;

    public static TollhexScenarioType BlankScenario() => new()
    {
        TollhexInitialData = new() { TollhexAircraftModel = AircraftModelType.AirbusA320 },
        TollhexAircraftDamageSet = [],
        TollhexDanger = new(),
        TollhexPassengersAndCrew = new(),
    };

    extension(MobileMenu panel)
    {
        /// <summary>Nothing counts as touched from here on, so the handlers ignore the filling of the panel.</summary>
        public void Open() => (panel.IsOpen, Interface.Selected) = (true, null);

        /// <summary>The object of that name, however deep in the panel.</summary>
        public SceneObject Part(string name) =>
            Utility.RecursiveSearch(panel.SceneObject, name)
            ?? throw new InvalidOperationException($"\"{panel.Name}\" has no \"{name}\".");

        /// <summary>The toggle that stands for a value, if the panel offers it.</summary>
        public Toggle? ToggleFor(char prefix, object value) =>
            Utility.RecursiveSearch(panel.SceneObject, $"{prefix}{value}{Suffix}")?.Get<Toggle>();

        /// <summary>Shows one of several values as chosen, and locks those that are not offered.</summary>
        public void ShowChoice<T>(char prefix, IEnumerable<T> values, T chosen, Func<T, bool>? isOffered = null)
            where T : notnull
        {
            foreach (var value in values)
            {
                if (panel.ToggleFor(prefix, value) is { } toggle)
                    (toggle.IsOn, toggle.Interactable) = (value.Equals(chosen), isOffered?.Invoke(value) ?? true);
            }
        }

        /// <summary>Gives the scenario one damage entry for each component, and shows them on the toggles.</summary>
        public void ShowDamage(TollhexScenarioType scenario)
        {
            scenario.TollhexAircraftDamageSet =
            [
                .. Enum.GetValues<TollhexAircraftComponentType>().Select(component =>
                    scenario.TollhexAircraftDamageSet?.FirstOrDefault(it => it.TollhexAircraftComponent == component)
                    ?? new TollhexAircraftDamageType { TollhexAircraftComponent = component }),
            ];
            foreach (var damage in scenario.TollhexAircraftDamageSet)
            {
                panel.ToggleFor(Broken, damage.TollhexAircraftComponent)?.IsOn = damage.TollhexIsBroken;
                panel.ToggleFor(Burning, damage.TollhexAircraftComponent)?.IsOn = damage.TollhexIsOnFire;
            }
        }
    }

    /// <summary>The damage entry of the touched toggle's component; null while the editor sets the toggles.</summary>
    public static TollhexAircraftDamageType? TouchedDamage(this TollhexScenarioType scenario) =>
        scenario.TollhexAircraftDamageSet?.FirstOrDefault(it => it.TollhexAircraftComponent.ToString() == TouchedValue);
}
