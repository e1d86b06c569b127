// How far off the world's surface lies behind this pixel of the coarse layers, worked out once for all that cover it:
// the farthest of the surfaces under the pixel, and the nearest.
uniform sampler2D distances;

vec2 distancesBehind()
{
    return texelFetch(distances, ivec2(gl_FragCoord.xy), 0).rg;
}
