in vec3 seen; // in the camera's space
in vec3 reached; // the same point in the box's

#include "behind.glsl"
uniform vec3 eye; // in the box's space
uniform vec4 murk; // the colour, and the halvings of the light in a metre

out vec4 pixel;

// The line of sight runs from the eye, at 0, through the point seen on the box, at 1, on to the surface behind.
void main()
{
    if (gl_FrontFacing)
        discard;
    float behind = distancesBehind().x;

    vec3 way = reached - eye;
    vec3 toLow = (-0.5 - eye) / way;
    vec3 toHigh = (0.5 - eye) / way;
    vec3 nearer = min(toLow, toHigh);
    vec3 farther = max(toLow, toHigh);
    float enters = max(max(nearer.x, nearer.y), max(nearer.z, 0.0));
    float leaves = min(min(farther.x, farther.y), min(farther.z, behind / seen.z));
    float metres = max(leaves - enters, 0.0) * length(seen);
    pixel = vec4(murk.rgb, 1.0) * (1.0 - exp2(-murk.a * metres));
}
