// Every mesh. Light is worked out for each vertex, because pixels are what a software rasteriser is slow at.
#if defined(VERTEX) && defined(CROWD)
#extension GL_ARB_shader_draw_parameters : require
#endif

// At a multisampled edge the pixel's centre may lie outside the triangle. An opaque surface's alpha is its glow.
centroid VARYING vec4 tint;
// The material's values that the fragments need come as constant inputs, not as their own uniforms: a software
// rasteriser rebuilds its fragment state whenever a fragment uniform changes, which is at nearly every draw.
flat VARYING vec3 emitted;
VARYING float haze;
#if defined(BASE_MAP) || defined(EMISSION_MAP)
VARYING vec2 uv;
#endif
#if defined(LAYERED)
flat VARYING vec3 onLayer; // Which layer of the base map holds the picture, and the share of it that it fills.
#endif
#if defined(GLOSS)
VARYING vec3 sheen;
#endif
#if defined(SHADOWED)
VARYING vec4 inSunlight; // The place as the sun sees it, and the share of light that a shadow takes.
#endif

#if defined(VERTEX)
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 bakedLight;
layout(location = 5) in vec4 boneIndex;
layout(location = 6) in vec4 boneWeight;
// For each vertex when pictures of many layers are drawn as one; otherwise one value for the whole draw.
layout(location = 7) in vec3 layer;

uniform mat4 model, viewProjection, sunView;
uniform vec4 baseColor, uvTransform;
uniform vec3 eye, toSun, sunlight, lightAbove, lightBelow, zenith, horizon, emission;
uniform vec2 hazeRamp;
uniform float gloss, opaqueAlpha;

#if defined(SKINNED) && defined(CROWD)
// Each figure's bones, placed in the world, one figure after another, each as three columns. A buffer is read where
// it lies, where an array of uniforms would be copied whole for every draw.
layout(std140) uniform Crowd
{
    vec4 crowdBones[CROWD_BONES * 3];
};
uniform int boneStride;

mat3x4 BONE(float bone)
{
    int first = (gl_DrawIDARB * boneStride + int(bone)) * 3;
    return mat3x4(crowdBones[first], crowdBones[first + 1], crowdBones[first + 2]);
}
#elif defined(SKINNED)
uniform mat3x4 bones[64];
#define BONE(i) bones[int(i)]
#endif
#if defined(LAYERED) && defined(CROWD)
uniform vec3 layers[FIGURES_PER_DRAW];
#endif

#if defined(SKINNED)

mat3x4 skin()
{
#if defined(FOUR_BONES)
    return BONE(boneIndex.x) * boneWeight.x + BONE(boneIndex.y) * boneWeight.y
        + BONE(boneIndex.z) * boneWeight.z + BONE(boneIndex.w) * boneWeight.w;
#elif defined(TWO_BONES)
    float share = boneWeight.y / (boneWeight.x + boneWeight.y);
    return BONE(boneIndex.x) * (1.0 - share) + BONE(boneIndex.y) * share;
#else
    return BONE(boneIndex.x);
#endif
}
#endif

void main()
{
    vec3 point = position;
    vec3 facing = normal;
#if defined(SKINNED)
    mat3x4 pose = skin();
    point = vec4(point, 1.0) * pose;
    facing = vec4(facing, 0.0) * pose;
#endif
    vec4 world = model * vec4(point, 1.0);
    gl_Position = viewProjection * world;
#if !defined(DEPTH_ONLY)
    facing = normalize(mat3(model) * facing);
    haze = gl_Position.w * hazeRamp.x + hazeRamp.y;
    tint = color * baseColor;
#if !defined(BLENDED)
    tint.a = opaqueAlpha;
#endif
    emitted = emission;
#if defined(LIT)
    // The sun wraps a little way round, which keeps faces soft.
    float sunward = max((dot(facing, toSun) + 0.25) / 1.25, 0.0);
    tint.rgb *= mix(lightBelow, lightAbove, facing.y * 0.5 + 0.5) + sunlight * sunward;
#elif defined(BAKED)
    tint.rgb *= bakedLight.rgb * 2.0;
#endif
#if defined(BASE_MAP) || defined(EMISSION_MAP)
    uv = texCoord * uvTransform.xy + uvTransform.zw;
#endif
#if defined(LAYERED) && defined(CROWD)
    onLayer = layers[gl_DrawIDARB];
#elif defined(LAYERED)
    onLayer = layer;
#endif
#if defined(GLOSS)
    vec3 toEye = normalize(eye - world.xyz);
    vec3 mirrored = reflect(-toEye, facing);
    float glancing = 1.0 - abs(dot(toEye, facing));
    float mirror = gloss * (0.04 + 0.45 * glancing * glancing * glancing * glancing);
    sheen = mix(horizon, zenith, clamp(mirrored.y, 0.0, 1.0)) * mirror
        + sunlight * gloss * 0.6 * pow(max(dot(mirrored, toSun), 0.0), 4.0 + 20.0 * gloss);
    tint.rgb *= 1.0 - mirror;
#endif
#if defined(SHADOWED)
    inSunlight = vec4((sunView * world).xyz, bakedLight.a);
#endif
#endif
}

#elif defined(DEPTH_ONLY)
void main() {}

#else
const float SHARPNESS = -0.7; // Toward the finer mipmap, or distant lettering blurs.

#if defined(LAYERED)
uniform sampler2DArray baseMap;
#else
uniform sampler2D baseMap;
#endif
uniform sampler2D emissionMap;
uniform vec3 hazeColor;
out vec4 pixel;

#if defined(SHADOWED)
uniform sampler2DShadow shadowMap;
uniform vec4 cascadeEnds, cascades[4];
uniform vec2 shadowReach; // The distance at which shadows end, and the size of a texel.

float shade()
{
    float depth = 1.0 / gl_FragCoord.w;
#if defined(CASCADES)
    vec4 cascade = depth < cascadeEnds.y
        ? (depth < cascadeEnds.x ? cascades[0] : cascades[1])
        : (depth < cascadeEnds.z ? cascades[2] : cascades[3]);
#else
    vec4 cascade = cascades[0];
#endif
    vec3 place = vec3(inSunlight.xy * cascade.xy + cascade.zw, inSunlight.z);
#if defined(SOFT_SHADOWS)
    vec3 a = vec3(1.3, 0.5, 0.0) * shadowReach.y;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(shadowMap, place + a) + texture(shadowMap, place - a)
        + texture(shadowMap, place + b) + texture(shadowMap, place - b));
#else
    float lit = texture(shadowMap, place);
#endif
    return (1.0 - lit) * clamp(5.0 - 5.0 * depth / shadowReach.x, 0.0, 1.0);
}
#endif

void main()
{
    vec4 surface = tint;
#if defined(BLENDED)
    surface.rgb *= surface.a;
#endif
#if defined(LAYERED)
    surface *= texture(baseMap, vec3(uv * onLayer.yz, onLayer.x), SHARPNESS);
#elif defined(BASE_MAP)
    surface *= texture(baseMap, uv, SHARPNESS);
#endif
#if defined(SHADOWED)
    // What is left in a shadow is the sky's light, which is bluer than the sun's.
    surface.rgb *= 1.0 - inSunlight.w * shade() * vec3(1.0, 0.95, 0.82);
#endif
#if defined(BLENDED)
    float cover = surface.a;
#else
    float cover = 1.0;
    surface.a = tint.a;
#endif
#if defined(GLOSS)
    surface.rgb += sheen;
#endif
#if defined(EMISSION_MAP)
    surface.rgb += emitted * texture(emissionMap, uv, SHARPNESS).rgb * cover;
#else
    surface.rgb += emitted * cover;
#endif
#if defined(ADDITIVE)
    cover = surface.a = 0.0;
#endif
    pixel = vec4(mix(surface.rgb, hazeColor * cover, clamp(haze, 0.0, 1.0)), surface.a);
}
#endif
