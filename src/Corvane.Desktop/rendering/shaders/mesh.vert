layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 toWorldX;
layout(location = 5) in vec4 toWorldY;
layout(location = 6) in vec4 toWorldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in float swayMetres;

uniform vec4 uvTransform;
uniform vec4 plane;
uniform float sway;
uniform vec4 finish;
uniform vec4 blending;
uniform vec3 fogColor;

#ifndef DEPTH
out vec4 vColor;
out vec4 vToEyeGlow;
#if defined(WORLD_MAPPED) || defined(LAMPLIT) || defined(WATER) || defined(ORTHOGRAPHIC)
out vec3 vWorld;
#endif
#if defined(LIT) || defined(WORLD_MAPPED)
out vec4 vNormal;
#endif
#endif
#if defined(TEXTURED) && !defined(WORLD_MAPPED)
out vec2 vUv;
#endif
#ifdef WIDE
flat out vec4 vUvTransform, vFinish, vBlending;
flat out vec3 vShadowShift, vFogColor;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));
#ifdef SWAYING
    vec3 gust = wave(time * vec3(0.23, 0.61, 0.31) + (world.x + world.z) * vec3(0.03, 0.11, 0.05));
    world.xz += vec2(gust.x + gust.y * 0.3, gust.z * 0.7) * (swayMetres * sway * wind);
#endif
#ifdef FLATTENED
    world -= towardsSun * (max(dot(plane.xyz, world) + plane.w - 0.03, 0.0) / max(dot(plane.xyz, towardsSun), 0.3));
#endif
    gl_Position = toClip(world);

#ifndef DEPTH
#ifdef FLATTENED
    vColor = tint;
#else
    vColor = color * tint;
#endif
    // What changes evenly across a triangle is worked out at its corners, since a software rasteriser reads each uniform
    // in every pixel at the cost of many instructions.
    vToEyeGlow = vec4(mix(-viewForward, eye - world, perspective), normalGlow.w + finish.z);
#if defined(WORLD_MAPPED) || defined(LAMPLIT) || defined(WATER) || defined(ORTHOGRAPHIC)
    vWorld = world;
#endif
#if defined(LIT) || defined(WORLD_MAPPED)
    // The normal comes at half its length, which the fragment shader's normalising undoes.
    vec3 scaleSquared = toWorldX.xyz * toWorldX.xyz + toWorldY.xyz * toWorldY.xyz + toWorldZ.xyz * toWorldZ.xyz;
    vec3 unscaled = normalGlow.xyz / (scaleSquared + 1e-12);
    vec3 normal = vec3(dot(toWorldX.xyz, unscaled), dot(toWorldY.xyz, unscaled), dot(toWorldZ.xyz, unscaled));
    // With how much it faces the sun, before the fragment shader's normalising scales both alike.
    vNormal = vec4(normal, dot(normal, towardsSun));
#endif
#endif
#if defined(TEXTURED) && !defined(WORLD_MAPPED)
    vUv = uv * uvTransform.xy + uvTransform.zw;
#endif
#ifdef WIDE
    vUvTransform = uvTransform;
    vFinish = finish;
    vBlending = blending;
    vShadowShift = worldToShadow[3].xyz;
    vFogColor = fogColor;
#endif
}
