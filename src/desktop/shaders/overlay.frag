in vec2 texel;

uniform sampler2D picture;
uniform vec4 tint;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, texel) * tint;
#else
    pixel = tint;
#endif
}
