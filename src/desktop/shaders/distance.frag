// How far off the world's surface lies behind a pixel of the coarse layers, along the line of sight: the farthest of
// the pixels of the world's picture under it, the nearest, and the share of them nearer the farthest. Haze behind a
// near edge that crosses the pixel then reaches up to the edge, and no bright rim of clear air is left along it; but
// it is seen over only the share of the pixel that lies beyond the edge.
uniform sampler2D sceneDepth;
uniform vec3 depthScale; // the projection's two depth terms, and scene pixels to one of these

out vec3 distances;

float distanceAt(float depth)
{
    return depthScale.y / min(depth * 2.0 - 1.0 - depthScale.x, -1e-7);
}

void main()
{
    ivec2 first = ivec2(gl_FragCoord.xy) * int(depthScale.z);
    int last = int(depthScale.z) - 1;
    vec4 corners = vec4(texelFetch(sceneDepth, first, 0).r, texelFetch(sceneDepth, first + ivec2(last, 0), 0).r,
        texelFetch(sceneDepth, first + ivec2(0, last), 0).r, texelFetch(sceneDepth, first + ivec2(last), 0).r);
    float middle = texelFetch(sceneDepth, first + ivec2(last / 2), 0).r;
    float farthest = max(max(max(corners.x, corners.y), max(corners.z, corners.w)), middle);
    float nearest = min(min(min(corners.x, corners.y), min(corners.z, corners.w)), middle);
    float halfway = (farthest + nearest) * 0.5;
    float beyond = dot(step(vec4(halfway), corners), vec4(0.2)) + step(halfway, middle) * 0.2;
    distances = vec3(distanceAt(farthest), distanceAt(nearest), beyond);
}
