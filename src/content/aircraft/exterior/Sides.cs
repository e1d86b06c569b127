namespace Orlwyn.Content.Aircraft.Exterior;

/// <summary>Carries what is measured on the right over to either side.</summary>
internal static class Sides
{
    public static readonly Side[] Both = [Side.Left, Side.Right];

    extension(Side side)
    {
        public char Letter => side == Side.Left ? 'L' : 'R';

        public Vector3 Mirror(Vector3 onRight) => onRight with { X = onRight.X * (int)side };
    }
}
