// The clouds' picture holds their lit side in red and their thickness in green. It goes twice round the horizon.
uniform sampler2D picture;

in vec3 vRay;
flat in vec3 vCloudShade;
flat in vec3 vZenith, vHorizon, vSunLight, vCloudColor;
flat in vec4 vTowardsSunTime;
flat in float vStars;
out vec4 result;

const float CloudsReach = 0.62;

// From -1 to 1 round the compass.
float bearingOf(vec2 level)
{
    float slope = level.y / (abs(level.x) + abs(level.y) + 1e-6);
    float quarter = 0.5 - slope * (0.625 - 0.125 * slope * slope);
    return level.x < 0.0 ? -quarter : quarter;
}

float starAt(vec3 direction)
{
    vec3 grid = direction * 55.0;
    vec3 chance = fract(floor(grid) * vec3(0.1031, 0.1137, 0.0973));
    chance += dot(chance, chance.yxz + 19.19);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float near = length(fract(grid) - 0.25 - chance * 0.5);
    float twinkle = 0.8 + 0.2 * wave(chance + vTowardsSunTime.w * 0.4).x;
    return saturate((0.21 * chance.x * chance.x - near) * 14.0) * twinkle * saturate(direction.y * 5.0 - 0.3);
}

void main()
{
    vec3 direction = normalize(vRay);
    vec3 color = skyAt(direction.y, vZenith, vHorizon);
#ifdef STARRY
    color += starAt(direction) * vStars;
#endif

    float nearSun = saturate(dot(direction, vTowardsSunTime.xyz));
    float halo = saturate(nearSun * 8.0 - 7.0);
    halo *= halo;
    color += vSunLight * (halo * halo * halo * 0.3 + nearSun * nearSun * 0.06);
    color = mix(color, vec3(1.0, 0.99, 0.92), saturate((nearSun - 0.9988) * 9000.0));

    if (direction.y > 0.0 && direction.y < CloudsReach)
    {
        vec2 cloud = textureLod(picture, vec2(bearingOf(direction.xz) + vTowardsSunTime.w * 0.0012, 1.0 - direction.y / CloudsReach), 0.0).rg;
        vec3 shaded = mix(vCloudShade, vCloudColor, cloud.r);
        color = mix(color, shaded, smoothstep(0.42, 0.58, cloud.g) * saturate(direction.y * 7.0) * 0.95);
    }

    // A trace of noise hides the steps of the gradient.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
