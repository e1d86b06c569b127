// How far off the world's surface lies behind this pixel of the coarse layers, worked out once for all that cover it.
uniform sampler2D distances;

float distanceBehind()
{
    return texelFetch(distances, ivec2(gl_FragCoord.xy), 0).r;
}
