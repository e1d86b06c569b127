namespace Orlwyn.Platform.Ui;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
