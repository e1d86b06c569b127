// How far off the world's surface lies behind a pixel of the coarse layers, along the line of sight.
// Of the pixels of the world's picture under it, the farthest counts: where a near edge crosses the pixel, the haze
// behind the edge then reaches up to it, and no bright rim of clear air is left along the edge.
uniform sampler2D sceneDepth;
uniform vec3 depthScale; // the projection's two depth terms, and scene pixels to one of these

out float distance;

void main()
{
    ivec2 first = ivec2(gl_FragCoord.xy) * int(depthScale.z);
    int last = int(depthScale.z) - 1;
    float farthest = max(
        max(texelFetch(sceneDepth, first, 0).r, texelFetch(sceneDepth, first + ivec2(last, 0), 0).r),
        max(texelFetch(sceneDepth, first + ivec2(0, last), 0).r, texelFetch(sceneDepth, first + ivec2(last), 0).r));
    farthest = max(farthest, texelFetch(sceneDepth, first + ivec2(last / 2), 0).r);
    distance = depthScale.y / min(farthest * 2.0 - 1.0 - depthScale.x, -1e-7);
}
