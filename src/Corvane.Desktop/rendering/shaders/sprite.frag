uniform sampler2D picture;

in vec2 vUv;
in vec4 vColor;
out vec4 result;

// Both are already multiplied by their alpha.
void main()
{
    result = texture(picture, vUv) * vColor;
}
