namespace Orlwyn.Game.Core.Hazards;

/// <summary>
/// A fire or smoke at a fixed spot. It is on while a scenario's volume touches it, and grows once it is on.
/// </summary>
public abstract class ThreatEffect(float secondsToFull) : Component, ITriggerListener
{
    public bool activeAtStart;
    public float timeToFull = secondsToFull;

    /// <summary>From 0 to 1.</summary>
    public float intensity = 1;

    /// <summary>How far it has grown; 1 or more is fully.</summary>
    [NotCopied] public float slowActivation;

    [NotCopied] public bool activated = true;

    public float GetUsedIntensity() => intensity * slowActivation;

    public void SetIntensity(float value) => intensity = Scalar.Clamp01(value);

    public void SetActive(bool active)
    {
        if (activated == active)
            return;
        Switch(active);
        activated = active;
    }

    public virtual void OnEnter(Collider other) => SetActive(true);

    // A volume that a rewind has removed does not leave: its successor may be here already.
    public void OnExit(Collider other)
    {
        if (!other.IsGone)
            LoseVolume();
    }

    protected abstract void Switch(bool on);

    protected virtual void LoseVolume() => SetActive(false);

    protected void Grow()
    {
        if (activated && slowActivation < 1)
            slowActivation += Time.Delta / timeToFull;
    }

    protected T? Part<T>(string name) where T : Component => Utility.RecursiveSearch(SceneObject, name)?.Get<T>();
}
