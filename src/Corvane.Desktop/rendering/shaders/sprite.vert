layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float softness;

out vec2 vUv;
out vec4 vColor;
out float vAhead;
out float vSoftness;

void main()
{
    vUv = uv;
    vColor = color;
    vSoftness = softness;
    vAhead = dot(position - eye, viewForward);
    gl_Position = toClip(position);
}
