namespace Orlwyn.Platform.Graphics;

/// <summary>How far a skinned mesh's vertices lie from the bones that move them.</summary>
internal static class BoneReach
{
    /// <summary>
    /// For each bone, the farthest that a vertex it moves lies from it, in the bone's own space and with each blend
    /// shape at full weight; -1 for a bone that moves none.
    /// </summary>
    public static float[] Of(Mesh mesh)
    {
        var reaches = new float[mesh.BindPoses.Length];
        Array.Fill(reaches, -1f);
        for (var vertex = 0; vertex < mesh.Vertices.Length; vertex++)
        {
            var shaped = 0f;
            foreach (var shape in mesh.BlendShapes)
                shaped += shape.Offsets[vertex].Length();
            var weights = mesh.Weights![vertex];
            Stretch(weights.First, vertex, shaped);
            if (weights.SecondWeight > 0)
                Stretch(weights.Second, vertex, shaped);
        }
        return reaches;

        void Stretch(int bone, int vertex, float shaped)
        {
            var bindPose = mesh.BindPoses[bone];
            var local = Vector3.Transform(mesh.Vertices[vertex].Position, bindPose);
            var reach = local.Length() + shaped * LargestScale(bindPose);
            reaches[bone] = MathF.Max(reaches[bone], reach);
        }
    }

    public static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
}
