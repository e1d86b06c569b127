// How far off the world's surface lies behind this pixel of the coarse layers, worked out once for all that cover it:
// the farthest of the surfaces under the pixel, the nearest, and the share of the pixel that the farther ones fill.
uniform sampler2D distances;

vec3 distancesBehind()
{
    return texelFetch(distances, ivec2(gl_FragCoord.xy), 0).rgb;
}
