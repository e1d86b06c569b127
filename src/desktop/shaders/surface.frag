in vec3 point;
in vec3 facing;
in vec2 texel;
in vec4 paint;

uniform sampler2D picture;
uniform sampler2D overlay;
uniform sampler2D grain;
uniform vec3 ambient[4]; // above, around, below, and the horizon that a glossy underside mirrors outdoors
uniform vec3 sunColor;
uniform vec3 sunDirection;
uniform vec3 glow;
uniform vec4 finish; // gloss, how much it covers what is behind, whether alpha counts, seconds
uniform vec3 fogColor;
uniform vec3 fog; // start, 1 / depth, density
uniform vec4 lampPlaces[3]; // position, 1 / range squared
uniform vec3 lampColors[3];
uniform int lampCount;
uniform vec2 grainOrigin;

out vec4 pixel;

vec3 lampLight(vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - point;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - distanceSquared * lampPlaces[i].w, 0.0);
        float wrap = max(dot(normal, toLamp) * inversesqrt(distanceSquared) * 0.65 + 0.35, 0.0);
        light += lampColors[i] * (reach * reach * reach * wrap);
    }
    return light;
}

float glint(vec3 normal, vec3 toEye, vec3 toLight, float sharpness)
{
    float alignment = max(dot(normal, normalize(toEye + toLight)), 0.0);
    return alignment / (sharpness - sharpness * alignment + alignment);
}

vec3 lit(vec3 albedo, vec3 normal, vec3 toEye)
{
    float squareness = abs(dot(normal, toEye));
    vec3 soft = mix(ambient[1], normal.y > 0.0 ? ambient[0] : ambient[2], abs(normal.y));

    // Without shadows, this is what tells one wall from the next and rounds a face.
    soft *= 0.83 + 0.17 * squareness + 0.035 * normal.z;
    vec3 light = soft + sunColor * max(dot(normal, sunDirection) * 0.85 + 0.15, 0.0) + lampLight(normal);

#ifdef MATT
    return albedo * (light + glow);
#else
    float grazing = 1.0 - squareness;
    float shine = glint(normal, toEye, sunDirection, 90.0);
    vec3 sheen = (sunColor + ambient[0] * 0.2) * shine * shine + ambient[0] * (grazing * grazing * grazing * 0.16);

    // Seen from below at a slant, the underside of a wing mirrors the haze low in the sky and not the dark ground.
    sheen += ambient[3] * (max(-normal.y, 0.0) * grazing * grazing * 0.5);
    return albedo * (light + glow) + sheen * finish.x;
#endif
}

// The place on a level surface, in metres from its own origin, and the same with the axes turned so that two
// readings of one tile never line up.
#define SPOT (point.xz + grainOrigin)
#define TURNED_SPOT (mat2(0.8, 0.6, -0.6, 0.8) * SPOT)

// Seen at a shallow angle a texture is squeezed one way only, so a finer copy than the usual one keeps it sharp.
vec4 readLevel(sampler2D tile, vec2 at)
{
    return texture(tile, at, max(0.3 * log2(point.y * point.y / dot(point, point)), -2.2));
}

vec3 grained(vec3 albedo)
{
    float fine = readLevel(grain, SPOT / 3.0).r - 0.5;
    float broad = readLevel(grain, TURNED_SPOT / 61.0).g - 0.5;
    return albedo * (1.0 + 2.0 * fine + broad * vec3(2.3, 1.9, 1.7));
}

vec3 levelLight()
{
    return ambient[0] + sunColor * (sunDirection.y * 0.85 + 0.15) + lampLight(vec3(0.0, 1.0, 0.0));
}

vec4 water(vec4 base, vec3 toEye)
{
    vec2 ripple = readLevel(grain, SPOT / 7.0 + finish.w * vec2(0.021, 0.034)).rg - 0.5;
    vec2 swell = readLevel(grain, TURNED_SPOT / 47.0 - finish.w * vec2(0.009, 0.004)).rg - 0.5;
    vec2 slope = ripple * 0.55 + swell * 0.45;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));

    float grazing = 1.0 - abs(dot(normal, toEye));
    float mirror = 0.04 + 0.72 * grazing * grazing * grazing * grazing;
    vec3 body = base.rgb * levelLight() * (1.0 + dot(slope, vec2(0.9, 0.6)));
    vec3 sky = fogColor * min(ambient[0] + sunColor, 1.0) * mix(vec3(0.6, 0.76, 0.92), vec3(1.0), grazing * grazing);
    float shine = glint(normal, toEye, sunDirection, 500.0);
    return vec4(mix(body, sky, mirror) + (sunColor * 2.0 + ambient[0] * 0.3) * shine * shine, mix(base.a, 1.0, mirror));
}

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
#ifdef GRAINED
    vec4 sampled = readLevel(picture, texel);
#else
    vec4 sampled = texture(picture, texel);
#endif
    base *= finish.z > 0.0 ? vec4(sampled.rgb / max(sampled.a, 0.004), sampled.a) : vec4(sampled.rgb + 1.0 - sampled.a, 1.0);
#endif
#ifdef OVERLAID
    vec4 stain = texture(overlay, texel);
    base.rgb = base.rgb * (1.0 - stain.a) + stain.rgb;
#endif
#ifdef GRAINED
    base.rgb = grained(base.rgb);
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
    base.a = 1.0;
#endif

    float range = length(point);
    vec3 toEye = -point / range;
#if defined(WATER)
    base = water(base, toEye);
#elif defined(GROUND)
    base.rgb *= levelLight();
#elif defined(LIT)
    vec3 normal = facing * inversesqrt(dot(facing, facing) + 1e-20);
    base.rgb = lit(base.rgb, gl_FrontFacing ? normal : -normal, toEye);
#endif

#ifdef BACKDROP
    float clearness = 1.0 - min(fog.z * 50.0, 1.0);
#else
    float clearness = (1.0 - clamp((range - fog.x) * fog.y, 0.0, 1.0)) * exp2(-range * fog.z);
#endif
    float alpha = finish.z > 0.0 ? base.a : 1.0;
    pixel = vec4(mix(fogColor * finish.y, base.rgb, clearness), finish.y) * alpha;
}
