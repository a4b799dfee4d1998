const int MostLamps = 8;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 uvTransform;
uniform vec4 finish;    // gloss, rim, glow, rim power
uniform vec4 blending;  // how much it covers what is behind, fog per metre or 0 for none, cut-out softness
uniform vec3 fogColor;  // the horizon's, times how much it covers
uniform vec4 rimColor;
uniform int lampCount;
uniform vec4 lamps[MostLamps * 3];  // position and 1 / range², colour and cone offset, cone axis

// What a map holds constant, such as its lights, the fog's start and the turn into the sun's map, is written into this shader
// as numbers under the names of the view block (see MeshShaders.cs).

in vec4 vColor;
in vec4 vToEyeGlow;
#if defined(WORLD_MAPPED) || defined(LAMPLIT) || defined(WATER) || defined(ORTHOGRAPHIC)
#define WORLD_GIVEN
in vec3 vWorld;
#endif
#if defined(LIT) || defined(WORLD_MAPPED)
in vec4 vNormal;
#endif
#if defined(TEXTURED) && !defined(WORLD_MAPPED)
in vec2 vUv;
#endif
#ifdef WIDE
// A few wide triangles, as of the ground, take what their draw holds constant flat from their corners, which the rasteriser
// sets up once for each triangle rather than reading a uniform in every pixel. The same names stand for them.
flat in vec4 vUvTransform, vFinish, vBlending;
flat in vec3 vShadowShift, vFogColor;
#define uvTransform vUvTransform
#define finish vFinish
#define blending vBlending
#define fogColor vFogColor
#define shadowShift vShadowShift
#else
// How far the sun's map has moved to follow the view.
#define shadowShift worldToShadow[3].xyz
#endif
out vec4 result;

float fogAt(float metres, float perMetre)
{
    float clear = 1.0 - saturate((metres - fogStart) * perMetre);
    return 1.0 - clear * (0.5 + 0.5 * clear);
}

vec4 surfaceColor()
{
#ifdef TEXTURED
#ifdef WORLD_MAPPED
    vec3 facing = abs(vNormal.xyz);
    vec3 place = vWorld * vec3(1.0, -1.0, 1.0);
    vec2 uv = facing.y >= max(facing.x, facing.z) * 0.8 ? vec2(place.x, -place.z) : facing.x > facing.z ? place.zy : place.xy;
    vec4 texel = texture(picture, uv * uvTransform.xy + uvTransform.zw);
#else
    vec4 texel = texture(picture, vUv);
#endif
#if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
#endif
    return vColor * texel;
#else
    return vColor;
#endif
}

#ifdef LIT
#ifdef SHADOWED
float sunReach(vec3 n, float metres)
{
#ifdef WORLD_GIVEN
    vec3 place = shadowTurn * (vWorld + n * shadowTexelMetres) + shadowShift;
#else
    // The pixel lies the way to the eye back from the eye.
    vec3 place = shadowTurn * (n * shadowTexelMetres - vToEyeGlow.xyz) + shadowEye;
#endif
#ifdef WIDE_SHADOWS
    vec3 a = vec3(0.65, 0.25, 0.0) * shadowBlur, b = vec3(-a.y, a.x, 0.0);
    float open = (textureLod(shadowMap, place + a, 0.0) + textureLod(shadowMap, place - a, 0.0)
        + textureLod(shadowMap, place + b, 0.0) + textureLod(shadowMap, place - b, 0.0)) * 0.25;
#else
    float open = textureLod(shadowMap, place, 0.0);
#endif
    vec2 fromMiddle = abs(place.xy - 0.5);
    float strength = min(4.0 - metres * (4.0 / shadowDistance), (0.5 - max(fromMiddle.x, fromMiddle.y)) * 30.0);
    return mix(1.0, open, saturate(strength));
}
#endif

vec3 lampLight(vec3 world, vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int lamp = 0; lamp < lampCount * 3; lamp += 3)
    {
        vec3 offset = lamps[lamp].xyz - world;
        float squared = dot(offset, offset) + 1e-4;
        vec3 towards = offset * inversesqrt(squared);
        float near = saturate(1.0 - squared * lamps[lamp].w);
        float cone = saturate(dot(towards, lamps[lamp + 2].xyz) + lamps[lamp + 1].w);
        sum += lamps[lamp + 1].rgb * (near * near * cone * saturate(dot(n, towards) * 0.8 + 0.3));
    }
    return sum / (1.0 + 0.4 * max(sum.r, max(sum.g, sum.b)));
}

#ifdef WATER
// Tilts the normal with the swell, and lays a net of bright lines over the colour.
void ripple(vec3 world, float metres, inout vec3 n, inout vec4 color)
{
    vec2 p = world.xz + world.y;
    vec3 swell =
        wave(vec3(p.x * 0.13 + p.y * 0.07, p.y * 0.17 - p.x * 0.05, p.x * 0.21 - p.y * 0.19) + time * vec3(0.11, 0.14, -0.17));
    p += swell.xy * 0.3 + swell.zz * 0.16;

    // Three waves whose phases always add up to the same make a honeycomb.
    vec2 phase = vec2(p.x * 0.62, p.y * 0.54 - p.x * 0.31) + time * vec2(0.11, 0.08);
    vec3 chop = wave(vec3(phase, -phase.x - phase.y) + 0.75);
    float near = saturate(1.15 - metres * 0.018);
    float line = ease((-0.92 - chop.x - chop.y - chop.z) * 4.0) * saturate(0.5 + swell.z * 0.3 + swell.x * 0.25) * near;
    n = normalize(n + vec3(swell.x + chop.x * near, 0.0, swell.y + chop.y * near) * 0.045);
    color.rgb *= 1.0 + (swell.x + swell.y) * 0.025;
    color = mix(color, vec4(0.92, 1.0, 1.0, 0.95), line * 0.36);
}
#endif

vec4 shade(vec4 color, vec3 toEye, float metres)
{
    float unit = inversesqrt(dot(vNormal.xyz, vNormal.xyz));
    vec4 flipped = gl_FrontFacing ? vNormal : -vNormal;
    vec3 n = flipped.xyz * unit;
#ifdef WATER
    ripple(vWorld, metres, n, color);
    float towards = dot(n, towardsSun);
#else
    float towards = flipped.w * unit;
#endif
    float sun = ease(towards * 3.1 + 0.06) * (0.6 + 0.48 * towards);
#ifdef SHADOWED
    sun *= metres < shadowDistance ? sunReach(n, metres) : 1.0;
#endif

    // The little extra from behind the viewer keeps round things round on their dark side.
    float facing = saturate(dot(n, toEye));
    vec3 light = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * (0.9 + 0.3 * facing) + sunLight * sun;
#ifdef LAMPLIT
    light += lampLight(vWorld, n);
#endif

    vec3 albedo = color.rgb * color.rgb;
    vec3 lit = albedo * light;

    // Floors are seen at a flat angle all over, so the rim leaves out what faces straight up.
    float edge = 1.0 - facing;
#ifdef RIMMED
    float rim = ease(edge * 2.9 - 1.45) * saturate((0.97 - abs(n.y)) * 5.0) * finish.y;
    lit += (albedo * 0.75 + 0.12) * (skyLight + sunLight * 0.7) * rim;
#endif
#ifdef SHINY
    if (finish.x > 0.0)
    {
        float spot = smoothstep(0.93 + finish.x * 0.045, 0.997, dot(n, normalize(toEye + towardsSun)));
#ifdef WATER
        spot *= spot * spot * spot;
#endif
        float glint = spot * spot * sun * finish.x * 1.3;
        float mirror = edge * edge * edge * edge * finish.x * reflections * 0.55;
        vec3 sky = skyAt(2.0 * facing * n.y - toEye.y, zenith, horizon);
        lit = mix(lit, sky * sky, mirror) + sunLight * glint;
        color.a = saturate(color.a + glint + mirror);
    }
#endif

    color.rgb = mix(sqrt(lit), color.rgb, saturate(vToEyeGlow.w));
#ifdef SHINY
    if (rimColor.a > 0.0)
    {
        float shine = pow(edge + 1e-4, finish.w) * rimColor.a;
        color = mix(color, vec4(rimColor.rgb, 1.0), saturate(shine));
    }
#endif
    return color;
}
#endif

void main()
{
    vec4 color = surfaceColor();
#ifdef CUTOUT
    float coverage = saturate((color.a - 0.4) / max(fwidth(color.a) * blending.z, 1e-4) + 0.5);
    if (coverage <= 0.0) discard;
#endif
    vec3 toEye = vToEyeGlow.xyz;
    float squared = dot(toEye, toEye), perMetre = inversesqrt(squared), metres = squared * perMetre;
#ifdef LIT
    color = shade(color, toEye * perMetre, metres);
#endif
#ifdef LIT
    // All that is lit covers what is behind it.
    result = vec4(mix(color.rgb, fogColor, fogAt(metres, blending.y)), 1.0);
#else
    result = vec4(mix(color.rgb, fogColor, fogAt(metres, blending.y)), blending.x);
#endif
#ifdef BLENDED
    result *= color.a;
#endif
#ifdef CUTOUT
    result.a *= coverage;
#endif
}
