layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormal; // w is 1 on batched scenery that stands indoors
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;

// Three rows for the object, or for each bone.
#ifdef SKINNED
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;
uniform vec4 uRows[3 * MAX_BONES];
#else
uniform vec4 uRows[3];
#endif
uniform vec4 uObject; // x is 1 indoors

// Software rasterisers pay for every interpolated value, so the two tones are finished here and only mixed per pixel.
out vec4 vLit;   // a: opacity
out vec4 vShade; // a: how squarely the light falls
out vec4 vExtra; // texture coordinates, rim or snow, outdoors
out vec3 vWorld;
out vec3 vShadow;

const vec3 LAMP_LIGHT = vec3(1.0, 0.985, 0.95);
const vec3 LAMP_SHADE = vec3(0.92, 0.885, 0.895);
const vec3 TO_LAMP = vec3(0.42, 0.76, -0.5);
// After dark the lamps are all the light a room has: warm, and dimmer on the faces turned from them.
const vec3 NIGHT_LAMP_LIGHT = vec3(1.0, 0.87, 0.7);
const vec3 NIGHT_LAMP_SHADE = vec3(0.7, 0.58, 0.54);

void place(out vec3 world, out vec3 normal)
{
#ifdef UNMOVED
    // The rows of such a thing are those that leave a point where it is, which would give these to the last bit. A software
    // driver works out each corner on the thread that draws, so what is left out here takes that much off its frame.
    world = aPosition;
    normal = aNormal.xyz;
#else
#ifdef SKINNED
    ivec4 at = ivec4(aBones) * 3;
    vec4 x = uRows[at.x] * aWeights.x + uRows[at.y] * aWeights.y;
    vec4 y = uRows[at.x + 1] * aWeights.x + uRows[at.y + 1] * aWeights.y;
    vec4 z = uRows[at.x + 2] * aWeights.x + uRows[at.y + 2] * aWeights.y;
#ifdef FOURBONES
    x += uRows[at.z] * aWeights.z + uRows[at.w] * aWeights.w;
    y += uRows[at.z + 1] * aWeights.z + uRows[at.w + 1] * aWeights.w;
    z += uRows[at.z + 2] * aWeights.z + uRows[at.w + 2] * aWeights.w;
#endif
#else
    vec4 x = uRows[0], y = uRows[1], z = uRows[2];
#endif
    vec4 point = vec4(aPosition, 1.0);
    world = vec3(dot(x, point), dot(y, point), dot(z, point));
    // Dividing by each axis's squared length keeps normals true under uneven scale.
    vec3 n = aNormal.xyz / (x.xyz * x.xyz + y.xyz * y.xyz + z.xyz * z.xyz + 1e-12);
    normal = vec3(dot(x.xyz, n), dot(y.xyz, n), dot(z.xyz, n));
#endif
    normal *= inversesqrt(dot(normal, normal) + 1e-20);
}

void main()
{
    vec3 world, normal;
    place(world, normal);
    gl_Position = uViewProjection * vec4(world, 1.0);
    vec4 color = aColor * TINT;
    float indoors = max(aNormal.w, uObject.x);
    vec3 light = mix(SUN_LIGHT, mix(NIGHT_LAMP_LIGHT, LAMP_LIGHT, DAYLIGHT), indoors);
    vec3 shade = mix(SHADE_LIGHT, mix(NIGHT_LAMP_SHADE, LAMP_SHADE, DAYLIGHT), indoors);
    vec3 toLight = mix(TO_SUN, TO_LAMP, indoors);
    vExtra = vec4(aUv + UV_OFFSET, 0.0, 1.0 - indoors);
    vWorld = world;

#if defined(HULL)
    // About as wide on the screen at any distance, but never so wide in the world that far people turn into blots.
    float width = clamp(gl_Position.w * 0.0017, 0.0022, 0.014);
    gl_Position = uViewProjection * vec4(world + normal * width + normalize(world - EYE) * width * 2.0, 1.0);
    vLit = vec4(color.rgb * shade, 1.0);
#elif defined(UNLIT)
    vLit = color;
#elif defined(TOON)
    // People stay a little brighter than the scenery at night.
    vec3 toEye = normalize(EYE - world);
    float facing = dot(normal, TO_KEY_LIGHT);
    light = mix(light, vec3(1.0, 0.97, 0.97), 0.36);
    vLit = vec4(color.rgb * mix(light, vec3(1.0), GLOW), color.a);
    vShade = vec4(mix(vLit.rgb, color.rgb * light * vec3(0.84, 0.77, 0.86), SHADING * (1.0 - GLOW)), facing - 0.2);
    vExtra.z = (1.0 - abs(dot(normal, toEye))) * (0.8 + 0.2 * dot(normal, toLight));
#else
    // A touch of light from the sky and from one side parts the faces that fall into the same tone.
    float facing = dot(normal, toLight);
    vec3 form = color.rgb * (0.955 + 0.035 * normal.y + 0.035 * facing + 0.025 * abs(normal.z));
    vLit = vec4(mix(form * light, color.rgb, GLOW), color.a);
    vShade = vec4(mix(vLit.rgb, form * shade, SHADING * (1.0 - GLOW)), facing);
    vExtra.z = normal.y * (1.0 - indoors);
#endif

#ifdef SHADOWED
    vShadow = (uShadowMatrix * vec4(world + normal * 0.07, 1.0)).xyz * 0.5 + 0.5;
#endif
}
