namespace Orlwyn.Platform.Ui;

/// <summary>Fades, locks or opens to the pointer everything on its object and below it.</summary>
public sealed class ElementGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls within do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}
