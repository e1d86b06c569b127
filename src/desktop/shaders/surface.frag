in vec3 point;
in vec3 facing;
in vec2 texel;
in vec4 paint;

uniform sampler2D picture;
uniform sampler2D overlay;
uniform vec3 ambient[3]; // above, around, below
uniform vec3 sunColor;
uniform vec3 sunDirection;
uniform vec3 glow;
uniform vec4 finish; // gloss, how much it covers what is behind, whether alpha counts, seconds
uniform vec3 fogColor;
uniform vec3 fog; // start, 1 / depth, density
uniform vec4 lampPlaces[4]; // position, 1 / range squared
uniform vec3 lampColors[4];
uniform int lampCount;
uniform vec2 rippleOrigin;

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

    float grazing = 1.0 - squareness;
    float shine = glint(normal, toEye, sunDirection, 90.0);
    vec3 sheen = (sunColor + ambient[0] * 0.2) * shine * shine + ambient[0] * (grazing * grazing * grazing * 0.16);
    return albedo * (light + glow) + sheen * finish.x;
}

#ifdef WATER
vec2 swell(vec2 place, vec2 heading, float pace)
{
    return heading * cos(dot(place, heading) + finish.w * pace);
}

vec4 water(vec4 base, vec3 toEye, float range)
{
    vec2 place = point.xz + rippleOrigin;
    vec2 slope = swell(place, vec2(0.31, 0.17), 0.7) * 0.16 + swell(place, vec2(-0.53, 0.71), 1.1) * 0.07;
    place += slope * 9.0;
    slope += (swell(place, vec2(2.3, -1.1), 1.9) * 0.026 + swell(place, vec2(-1.7, -4.3), 2.7) * 0.014
        + swell(place, vec2(8.1, 5.3), 3.9) * 0.006) / (1.0 + range * 0.03);
    vec3 normal = normalize(vec3(slope.x, 1.0 + range * 0.004, slope.y));

    float grazing = 1.0 - abs(dot(normal, toEye));
    float mirror = 0.04 + 0.7 * grazing * grazing * grazing * grazing;
    vec3 body = base.rgb * (ambient[0] + sunColor * 0.6 + lampLight(normal)) * (1.0 + dot(slope, vec2(1.3, 0.9)));
    vec3 sky = fogColor * min(ambient[0] + sunColor, 1.0);
    float shine = glint(normal, toEye, sunDirection, 400.0);
    return vec4(mix(body, sky, mirror) + (sunColor * 2.0 + ambient[0] * 0.3) * shine * shine, mix(base.a, 1.0, mirror));
}
#endif

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
    vec4 sampled = texture(picture, texel);
    base *= finish.z > 0.0 ? vec4(sampled.rgb / max(sampled.a, 0.004), sampled.a) : vec4(sampled.rgb + 1.0 - sampled.a, 1.0);
#endif
#ifdef OVERLAID
    vec4 stain = texture(overlay, texel);
    base.rgb = base.rgb * (1.0 - stain.a) + stain.rgb;
#endif
#ifdef CUTOUT
    if (base.a < 0.5)
        discard;
    base.a = 1.0;
#endif

    float range = length(point);
    vec3 toEye = -point / range;
#if defined(WATER)
    base = water(base, toEye, range);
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
