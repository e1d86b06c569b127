namespace Orlwyn.Game.Core.Hazards;

/// <summary>
/// The fires and smokes that a scene began with. Those made later, such as a death's own fire, are not in it.
/// </summary>
public sealed class ThreatsManager : Component
{
    public const string TemplatePath = "Prefabs/ThreatsManager";

    private static ThreatsManager? _instance;

    private readonly Register<Fire> allFire = new();
    private readonly Register<Smoke> allSmoke = new();

    public static ThreatsManager instance => _instance.Exists()
        ? _instance
        : _instance = Utility.Instantiate(TemplatePath).Require<ThreatsManager>();

    public static void AddFire(Fire fire) => instance.allFire.Add(fire);

    public static void AddSmoke(Smoke smoke) => instance.allSmoke.Add(smoke);

    /// <summary>Burning or not.</summary>
    public static Fire? GetClosestFire(Vector3 position) =>
        instance.allFire.NearestTo(position, onlyActive: false).Item;

    /// <summary>-1, with intensity 0, when there is no fire.</summary>
    public static float GetDistanceClosestFire(Vector3 position, out float intensity) =>
        Measure(instance.allFire.NearestTo(position, onlyActive: false), out intensity);

    /// <summary>-1, with intensity 0, when no smoke is to be seen.</summary>
    public static float GetDistanceClosestSmoke(Vector3 position, out float intensity) =>
        Measure(instance.allSmoke.NearestTo(position, onlyActive: true), out intensity);

    /// <summary>Switches every fire and smoke off.</summary>
    public static void Reset()
    {
        instance.allFire.SwitchOff();
        instance.allSmoke.SwitchOff();
    }

    protected override void OnStart() => allFire.IsFrozen = allSmoke.IsFrozen = true;

    // The register holds the scene's every fire and smoke, which must not outlive it.
    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private static float Measure<T>(Nearest<T> nearest, out float intensity) where T : ThreatEffect
    {
        intensity = nearest.Item?.GetUsedIntensity() ?? 0;
        return nearest.Item is null ? -1 : nearest.Distance;
    }

    private sealed class Register<T> where T : ThreatEffect
    {
        private readonly List<T> effects = [];

        public bool IsFrozen { get; set; }

        public void Add(T effect)
        {
            if (!IsFrozen)
                effects.Add(effect);
        }

        public Nearest<T> NearestTo(Vector3 position, bool onlyActive)
        {
            IsFrozen = true;
            var nearest = new Nearest<T>();
            foreach (var effect in effects)
            {
                if (effect.Exists() && (!onlyActive || effect.GetUsedIntensity() > 0))
                    nearest.Offer(effect, Vector3.Distance(position, effect.SceneObject.Position));
            }
            return nearest;
        }

        public void SwitchOff()
        {
            foreach (var effect in effects.Where(effect => IsFrozen && effect.Exists()))
                effect.SetActive(false);
        }
    }
}
