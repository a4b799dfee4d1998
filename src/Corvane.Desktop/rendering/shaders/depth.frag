#ifdef TEXTURED
uniform sampler2D picture;
in vec2 vUv;
#endif

void main()
{
#ifdef TEXTURED
    if (texture(picture, vUv).a < 0.5) discard;
#endif
}
