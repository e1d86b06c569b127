namespace Orlwyn.Game.Core.Util;

/// <summary>The cabin's own measures, which ignore height, and a few switches and draws.</summary>
public static class Utils
{
    public static float FloorDistance(Vector3 pos1, Vector3 pos2) => (pos1 - pos2).Flat.Length();

    /// <summary>The turn from one heading to another: over -180 and up to 180, clockwise from above.</summary>
    public static float FloorAngle(Quaternion rot1, Quaternion rot2)
    {
        // An about-turn is clockwise, whichever way its rounding falls.
        const float AboutTurn = 179.999f;
        var turn = Scalar.DeltaAngle((rot1 * Vector3.Forward).Heading, (rot2 * Vector3.Forward).Heading);
        return turn < -AboutTurn ? 180 : turn;
    }

    public static void EnableLODGroup(DetailGroup lodGroup) => SwitchRenderers(lodGroup, true);

    public static void DisableLODGroup(DetailGroup lodGroup) => SwitchRenderers(lodGroup, false);

    /// <summary>A uniform draw. The message only tells a reader of the call what is drawn.</summary>
    public static float MyRandomFloat(float min, float max, string msg = "") => Dice.Between(min, max);

    /// <summary>
    /// A uniform draw, both ends included. The message only tells a reader of the call what is drawn.
    /// </summary>
    public static int MyRandomInt(int min, int max, string msg = "") => Dice.Whole(min, max);

    private static void SwitchRenderers(DetailGroup group, bool on)
    {
        foreach (var level in group.Levels)
        {
            foreach (var renderer in level.Renderers)
                renderer.Enabled = on;
        }
    }
}
