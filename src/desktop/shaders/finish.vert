out vec2 texel;

// One triangle that covers the window.
void main()
{
    texel = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(texel * 2.0 - 1.0, 0.0, 1.0);
}
