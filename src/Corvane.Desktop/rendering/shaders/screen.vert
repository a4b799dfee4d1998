// One triangle that covers the picture, at the farthest depth.
out vec2 vPlace;

void main()
{
    vPlace = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(vPlace, 1.0, 1.0);
}
