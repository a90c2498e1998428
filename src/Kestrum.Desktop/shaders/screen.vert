// One triangle that covers the viewport, at the far plane.
out vec2 vAt;

void main()
{
    vAt = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(vAt, 1.0, 1.0);
}
