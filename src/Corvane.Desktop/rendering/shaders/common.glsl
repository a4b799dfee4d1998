// Stands before every shader. The block mirrors ViewConstants.cs.
// Colours arrive as sRGB; squaring them is near enough to linear, and much cheaper on a software rasteriser.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;         float time;
    vec3 towardsSun;  float wind;
    vec3 sunLight;    float shadowDistance;
    vec3 skyLight;    float shadowTexelMetres;
    vec3 groundLight; float shadowBlur;
    vec3 horizon;     float fogStart;
    vec3 zenith;      float fogPerMetre;
    vec3 cloudColor;  float stars;
    vec3 viewForward; float reflections;
    vec3 viewRight;   float perspective;
    vec3 viewUp;
    vec3 shadowEye;
};

#define saturate(x) clamp(x, 0.0, 1.0)

float ease(float x)
{
    float t = saturate(x);
    return t * t * (3.0 - 2.0 * t);
}

// The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
vec4 toClip(vec3 world)
{
    vec4 clip = worldToClip * vec4(world, 1.0);
    clip.z = clip.z * 2.0 - clip.w;
    return clip;
}

// A cheap stand-in for a sine with a period of 1.
vec3 wave(vec3 x)
{
    vec3 t = fract(x) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

vec3 skyAt(float height, vec3 top, vec3 bottom)
{
    float low = 1.0 - saturate(height * 1.35 - 0.02);
    return mix(top, bottom, low * low * low);
}
