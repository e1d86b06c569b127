in vec2 texel;

uniform sampler2D scene;
uniform sampler2D particles;
uniform vec3 frame; // the size of a pixel, and seconds

out vec4 pixel;

vec3 sceneAt(vec2 place)
{
    return textureLod(scene, place, 0.0).rgb;
}

// Finds the run of an edge from the brightness at the pixel's corners, and averages along it.
vec3 smoothed()
{
    const vec3 brightness = vec3(0.3, 0.59, 0.11);
    vec2 corner = frame.xy * 0.5;
    float rising = dot(sceneAt(texel + corner) - sceneAt(texel - corner), brightness);
    corner.x = -corner.x;
    float falling = dot(sceneAt(texel + corner) - sceneAt(texel - corner), brightness);

    vec2 run = vec2(rising + falling, falling - rising);
    float contrast = length(run);
    run *= min(contrast * 14.0, 1.0) / (contrast + 1e-5);
    vec2 stride = run * frame.xy * mix(1.3, 0.5, min(min(abs(run.x), abs(run.y)) * 2.5, 1.0));
    return (sceneAt(texel + stride) + sceneAt(texel - stride)) * 0.5;
}

vec3 swimming()
{
    vec2 place = texel + 0.006 * sin(texel.yx * vec2(17.0, 23.0) + frame.z * 2.5);
    vec2 reach = vec2(0.003, 0.005);
    vec3 sum = sceneAt(place) + sceneAt(place + reach) + sceneAt(place - reach);
    reach.x = -reach.x;
    return (sum + sceneAt(place + reach) + sceneAt(place - reach)) * 0.2;
}

void main()
{
#if defined(BLURRED)
    vec3 color = swimming();
#elif defined(SMOOTHED)
    vec3 color = smoothed();
#else
    vec3 color = sceneAt(texel);
#endif
#ifdef PARTICLES
    vec4 haze = textureLod(particles, texel, 0.0);
    color = color * (1.0 - haze.a) + haze.rgb;
#endif
#ifdef SMOOTHED
    vec2 fromCenter = texel - 0.5;
    float rim = dot(fromCenter, fromCenter);
    color *= 1.0 - 0.7 * rim * rim;
#endif
    pixel = vec4(color, 1.0);
}
