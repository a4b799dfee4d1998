uniform sampler2D picture;

// What was drawn before, in depth, and how to read it: the lens's two depth terms, 1 for perspective, and texels per pixel;
// and the size in pixels of the picture that it was copied from.
uniform sampler2D sceneDepth;
uniform vec4 depthLens;
uniform vec4 depthPixels;

in vec2 vUv;
in vec4 vColor;

// Where the quad lies in the depth's view: its place there before the division, and how far ahead of that eye.
in vec4 vDepthPlace;
in float vAhead;

// Over how many metres in front of what lies behind it the quad fades in; 0 for no fading.
in float vSoftness;
out vec4 result;

float aheadOf(float depth)
{
    return depthLens.z > 0.5 ? depthLens.y / (depth - depthLens.x) : (depth - depthLens.y) / depthLens.x;
}

// Both are already multiplied by their alpha. What lay behind the eye of the depth's view is not faded, for nothing is known
// of what stood behind it.
void main()
{
    result = texture(picture, vUv) * vColor;
    if (vSoftness > 0.0 && vDepthPlace.w > 0.0)
    {
        vec2 pixel = (vDepthPlace.xy / vDepthPlace.w * 0.5 + 0.5) * depthPixels.xy;
        ivec2 texel = clamp(ivec2(pixel * depthLens.w), ivec2(0), textureSize(sceneDepth, 0) - 1);
        float behind = aheadOf(texelFetch(sceneDepth, texel, 0).r);
        result *= saturate((behind - vAhead) / vSoftness);
    }
}
