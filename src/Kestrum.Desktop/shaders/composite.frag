// Lays a picture that another context drew over the view, pixel for pixel, where it is nearer.
uniform sampler2D uTexture;
uniform sampler2D uDepth;
out vec4 oColor;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(uDepth, at, 0).r;
    if (depth == 1.0) discard;
    gl_FragDepth = depth;
    oColor = texelFetch(uTexture, at, 0);
}
