in vec2 texel;
in vec4 paint;
in vec2 depth;
in float height;

uniform sampler2D picture;
#include "behind.glsl"

out vec4 pixel;

// Over this height above its floor a particle comes in, so that the underside of a layer is level but not sharp.
const float UndersideFeather = 0.2;

// A particle fades where it meets a surface, so that no hard line gives the flat picture away.
void main()
{
    vec3 behind = distancesBehind();
    float soft = clamp((behind.x - depth.x) * depth.y, 0.0, 1.0) * clamp(height / UndersideFeather, 0.0, 1.0);
    // Beyond a near edge that crosses the pixel, the particle is seen over only the part of it beyond the edge.
    float share = mix(behind.z, 1.0, clamp((behind.y - depth.x) * depth.y, 0.0, 1.0));
    pixel = texture(picture, texel) * paint * soft * share;
}
