layout(location = 0) in vec3 position; // in the camera's space
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float softness;
layout(location = 4) in float aboveFloor; // in metres

uniform mat4 projection;

out vec2 texel;
out vec4 paint;
out vec2 depth;
out float height;

void main()
{
    texel = uv;
    paint = color;
    depth = vec2(position.z, 1.0 / softness);
    height = aboveFloor;
    gl_Position = projection * vec4(position, 1.0);
}
