uniform vec4 area; // centre and half size, in pixels
uniform vec4 frame; // cosine and sine of the turn, and 2 / window size

out vec2 texel;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    texel = vec2(corner.x, 1.0 - corner.y);
    vec2 offset = (corner * 2.0 - 1.0) * area.zw;
    vec2 place = area.xy + mat2(frame.x, frame.y, -frame.y, frame.x) * offset;
    gl_Position = vec4(place * frame.zw - 1.0, 0.0, 1.0);
}
