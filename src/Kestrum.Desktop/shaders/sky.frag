in vec2 vAt;
uniform sampler2D uNoise;
out vec4 oColor;

float stars(vec3 ray)
{
    vec2 grid = ray.xz / (1.0 + ray.y) * 70.0;
    vec2 cell = floor(grid);
    vec3 chance = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float spot = 1.0 - smoothstep(0.02, 0.11, length(grid - cell - 0.15 - chance.xy * 0.7));
    return spot * smoothstep(0.72, 1.0, chance.z);
}

void main()
{
    vec3 ray = normalize(VIEW_FORWARD + VIEW_RIGHT * vAt.x + VIEW_UP * vAt.y);
    float height = max(ray.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 color = mix(ZENITH, HAZE, low * low);

    float toward = max(dot(ray, TO_SUN), 0.0);
    float halo = toward * toward;
    halo *= halo;
    halo *= halo;
    halo *= halo;
    float clear = smoothstep(0.0, 0.1, height);
    color += SUN_DISC.rgb * SUN_DISC.a * clear * (halo * 0.09 + halo * halo * halo * halo * 0.16) * (0.4 + 0.6 * DAYLIGHT);
    color = mix(color, SUN_DISC.rgb, smoothstep(0.99915, 0.9993, toward) * SUN_DISC.a);
#ifdef STARRY
    color += stars(ray) * STARS * clear;
#endif

    // Where the cloud is still thick a step nearer the zenith, we see its underside.
    vec2 layer = ray.xz / (height + 0.3) * 0.19;
    float thick = textureLod(uNoise, layer + TIME * vec2(0.0016, 0.0005), 0.0).a;
    float edge = 0.82 - CLOUD_COVER * 0.8;
    float cloud = smoothstep(edge, edge + 0.045, thick) * smoothstep(0.015, 0.16, height);
    // Clear sky needs no second read: a software driver pays for each, pixel by pixel.
    if (cloud == 0.0)
    {
        oColor = vec4(color, 1.0);
        return;
    }
    float above = textureLod(uNoise, layer * 0.965 + TIME * vec2(0.0016, 0.0005), 0.0).a;
    vec3 belly = mix(CLOUD * 0.95, ZENITH, 0.2);
    oColor = vec4(mix(color, mix(CLOUD, belly, smoothstep(edge + 0.05, edge + 0.3, above)), cloud * 0.95), 1.0);
}
