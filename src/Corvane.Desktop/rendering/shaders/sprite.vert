layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float softness;

// The view whose depth soft quads fade against: this frame's, or the one before, whose eye may have stood elsewhere.
uniform mat4 depthWorldToClip;
uniform vec4 depthEye;
uniform vec4 depthForward;

out vec2 vUv;
out vec4 vColor;
out vec4 vDepthPlace;
out float vAhead;
out float vSoftness;

void main()
{
    vUv = uv;
    vColor = color;
    vSoftness = softness;
    vDepthPlace = depthWorldToClip * vec4(position, 1.0);
    vAhead = dot(position - depthEye.xyz, depthForward.xyz);
    gl_Position = toClip(position);
}
