uniform sampler2D picture;

// What was drawn before, in depth, and how to read it: the lens's two depth terms, 1 for perspective, and texels per pixel.
uniform sampler2D sceneDepth;
uniform vec4 depthLens;

in vec2 vUv;
in vec4 vColor;
in float vAhead;

// Over how many metres in front of what lies behind it the quad fades in; 0 for no fading.
in float vSoftness;
out vec4 result;

float aheadOf(float depth)
{
    return depthLens.z > 0.5 ? depthLens.y / (depth - depthLens.x) : (depth - depthLens.y) / depthLens.x;
}

// Both are already multiplied by their alpha.
void main()
{
    result = texture(picture, vUv) * vColor;
    if (vSoftness > 0.0)
    {
        float behind = aheadOf(texelFetch(sceneDepth, ivec2(gl_FragCoord.xy * depthLens.w), 0).r);
        result *= saturate((behind - vAhead) / vSoftness);
    }
}
