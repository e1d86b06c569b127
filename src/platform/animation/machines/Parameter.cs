namespace Orlwyn.Platform.Animation;

internal enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>An input of a state machine. Controllers keep every kind as a number, at the parameter's slot.</summary>
internal sealed record Parameter(int Slot, ParameterKind Kind, float Initial);
