// Copies the 3D picture to the window, blurring along the edges that it finds when the picture was not multisampled.
in vec2 vAt;
uniform sampler2D uTexture;
out vec4 oColor;

vec3 at(vec2 uv)
{
    return textureLod(uTexture, uv, 0.0).rgb;
}

void main()
{
    vec2 uv = vAt * 0.5 + 0.5;
#ifdef SMOOTHED
    const vec3 LUMA = vec3(0.3, 0.59, 0.11);
    float a = dot(at(uv + PIXEL * vec2(-0.5, -0.5)), LUMA), b = dot(at(uv + PIXEL * vec2(0.5, -0.5)), LUMA);
    float c = dot(at(uv + PIXEL * vec2(-0.5, 0.5)), LUMA), d = dot(at(uv + PIXEL * vec2(0.5, 0.5)), LUMA);
    vec2 along = vec2((c + d) - (a + b), (a + c) - (b + d));
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.012), -3.0, 3.0) * PIXEL * smoothstep(0.02, 0.09, contrast);
    oColor = vec4((at(uv + along * 0.17) + at(uv - along * 0.17) + at(uv + along * 0.5) + at(uv - along * 0.5)) * 0.25, 1.0);
#else
    oColor = vec4(at(uv), 1.0);
#endif
}
