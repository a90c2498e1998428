in vec4 vLit;
in vec4 vShade;
in vec4 vExtra;
in vec3 vWorld;
in vec3 vShadow;
uniform sampler2D uTexture;
uniform sampler2D uNoise;
uniform sampler2DShadow uShadowMap;
uniform vec4 uObject; // y: how much of it is drawn
out vec4 oColor;

// A faded body keeps this share of its pixels, in a fixed pattern on the screen that no two neighbours share.
bool ditheredAway()
{
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    int order = ((cell.x ^ cell.y) & 1) * 8 + (cell.y & 1) * 4 + ((cell.x ^ cell.y) & 2) + ((cell.y & 2) >> 1);
    return (float(order) + 0.5) / 16.0 >= uObject.y;
}

float sunlit()
{
#ifdef SHADOWED
    vec2 edge = abs(vShadow.xy - 0.5);
    float reach = vExtra.w * (1.0 - smoothstep(0.42, 0.5, max(edge.x, edge.y)));
    return mix(1.0, smoothstep(0.2, 0.8, texture(uShadowMap, vec3(vShadow.xy, min(vShadow.z, 1.0)))), reach);
#else
    return 1.0;
#endif
}

vec4 water(vec4 color)
{
    vec2 at = vWorld.xz;
    float ripple = texture(uNoise, at * 0.045 + TIME * vec2(0.011, 0.007)).r
        + texture(uNoise, at * 0.071 - TIME * vec2(0.008, 0.013)).g;
    vec3 toEye = EYE - vWorld;
    float distance = length(toEye);
    float grazing = 1.0 - abs(toEye.y) / distance;
    grazing *= grazing * grazing;
    float crest = (1.0 - smoothstep(0.008, 0.028, abs(ripple - 1.08))) * (1.0 - smoothstep(15.0, 110.0, distance));
    vec3 body = color.rgb * (0.93 + 0.11 * smoothstep(0.97, 1.02, ripple));
    body = mix(body, mix(ZENITH, HAZE, 0.55), grazing * 0.42);
    return vec4(mix(body, SUN_LIGHT, crest * 0.5), min(1.0, color.a + grazing * 0.35 + crest * 0.25));
}

void main()
{
#ifndef DEPTH
#ifdef FADED
    if (uObject.y < 1.0 && ditheredAway()) discard;
#endif
    vec4 paint = vec4(1.0);
#ifdef GLYPHS
    // The atlas holds how much of each pixel a letter covers, all of it white, so that filtering does not darken the edges.
    // Letters are taken from a finer level than pictures are, and a magnified one gets its edge back.
    paint = vec4(1.0, 1.0, 1.0, texture(uTexture, vExtra.xy, -0.7).r);
    float zoom = max(1.0, 0.8 / (length(fwidth(vExtra.xy)) * float(textureSize(uTexture, 0).x)));
    paint.a = clamp((paint.a - 0.5) * zoom + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    paint = texture(uTexture, vExtra.xy, -0.3);
#endif
#ifdef CUTOUT
    if (paint.a * vLit.a < 0.5) discard;
#endif

#if defined(HULL)
    vec3 ink = vLit.rgb * paint.rgb;
    vec4 color = vec4(ink * ink * 0.3 + ink * 0.14 + vec3(0.05, 0.03, 0.06), 1.0);
#elif defined(UNLIT)
    vec4 color = vLit * paint;
#elif defined(TOON)
    float lit = smoothstep(-0.035, 0.035, vShade.a) * sunlit();
    vec4 color = vec4(mix(vShade.rgb, vLit.rgb, lit), vLit.a) * paint;
    color.rgb += smoothstep(0.6, 0.68, vExtra.z) * SHADING * (color.rgb * 0.1 + SUN_LIGHT * 0.075);
#else
    float lit = (smoothstep(-0.02, 0.08, vShade.a) * 0.62 + smoothstep(0.33, 0.43, vShade.a) * 0.38) * sunlit();
    vec4 color = vec4(mix(vShade.rgb, vLit.rgb, lit), vLit.a) * paint;
#endif

#ifdef SNOW
    float drift = texture(uNoise, vWorld.xz * 0.06).b;
    float cover = smoothstep(0.0, 0.1, SNOW_DEPTH * 1.55 - drift) * smoothstep(0.35, 0.6, vExtra.z);
    vec3 snow = mix(vec3(0.86, 0.9, 0.99), vec3(0.97, 0.98, 1.0), smoothstep(0.3, 0.55, drift));
    color.rgb = mix(color.rgb, mix(SHADE_LIGHT, SUN_LIGHT, 0.35 + 0.65 * lit) * snow, cover);
#endif
#ifdef WATER
    color = water(color);
#endif

    // Half hidden at the sky's haze distance, and wholly at the far plane, so that the world has no edge.
    float depth = 1.0 / gl_FragCoord.w;
    float far = max(depth * HAZE_REACH - 0.04, 0.0);
    float haze = mix(far / (far + 0.96), 1.0, smoothstep(0.6, 1.0, depth * FAR_REACH));
#ifdef ADDITIVE
    oColor = vec4(color.rgb, color.a * (1.0 - haze));
#else
    oColor = vec4(mix(color.rgb, HAZE, haze), color.a);
#endif
#endif
}
