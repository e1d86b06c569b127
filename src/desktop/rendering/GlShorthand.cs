namespace Orlwyn.Desktop.Rendering;

internal static unsafe class GlShorthand
{
    extension(GL gl)
    {
        /// <summary>Says that the bound buffer holds vertices of these attributes, each of so many floats.</summary>
        public void DescribeFloats(params int[] sizes)
        {
            var stride = (uint)(sizes.Sum() * sizeof(float));
            var offset = 0;
            for (var slot = 0u; slot < sizes.Length; offset += sizes[slot++] * sizeof(float))
            {
                gl.EnableVertexAttribArray(slot);
                gl.VertexAttribPointer(slot, sizes[slot], VertexAttribPointerType.Float, false, stride, (void*)offset);
            }
        }

        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        /// <summary>Keeps drawing and clearing within an area of pixels, or with null lets them go anywhere.</summary>
        public void ClipTo(Rect? area)
        {
            gl.Switch(EnableCap.ScissorTest, area is not null);
            if (area is var (x, y, width, height))
                gl.Scissor((int)x, (int)y, (uint)MathF.Ceiling(width), (uint)MathF.Ceiling(height));
        }
    }
}
