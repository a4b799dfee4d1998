// One triangle that covers the picture, at the farthest depth, with the way that each corner looks out.
out vec3 vRay;
flat out vec3 vCloudShade;

// The view's constants, which a software rasteriser reads far more cheaply from here than from the uniforms.
flat out vec3 vZenith, vHorizon, vSunLight, vCloudColor;
flat out vec4 vTowardsSunTime;
flat out float vStars;

void main()
{
    vec2 place = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(place, 1.0, 1.0);

    // Both are the same across the picture or change evenly across it, so the pixels need not work them out each.
    vRay = viewForward + viewRight * place.x + viewUp * place.y;
    vCloudShade = mix(cloudColor, zenith, 0.3) * 0.97;
    vZenith = zenith;
    vHorizon = horizon;
    vSunLight = sunLight;
    vCloudColor = cloudColor;
    vTowardsSunTime = vec4(towardsSun, time);
    vStars = stars;
}
