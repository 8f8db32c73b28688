// Passes over the whole picture. The scene's alpha channel says how strongly each pixel glows.

VARYING vec2 uv;

#if defined(VERTEX)
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D baseMap, emissionMap;
uniform vec2 pixelSize;
uniform vec2 grading; // Bloom and vignette.
out vec4 pixel;

vec4 near(float x, float y)
{
    return textureLod(baseMap, uv + vec2(x, y) * pixelSize, 0.0);
}

#if defined(GATHER_GLOW)
vec4 glow(float x, float y)
{
    vec4 seen = near(x, y);
    return vec4(seen.rgb * seen.a * max(seen.r, max(seen.g, seen.b)), 1.0);
}

void main()
{
    pixel = 0.25 * (glow(-0.375, -0.125) + glow(0.125, -0.375) + glow(0.375, 0.125) + glow(-0.125, 0.375));
}

#elif defined(BLUR)
void main()
{
    pixel = 0.227 * near(0.0, 0.0) + 0.316 * (near(1.385, 1.385) + near(-1.385, -1.385))
        + 0.07 * (near(3.231, 3.231) + near(-3.231, -3.231));
}

#else
#if defined(SMOOTH_EDGES)
float brightness(ivec2 at)
{
    return dot(texelFetch(baseMap, at, 0).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds the way that an edge runs from the pixel's diagonal neighbours, and blurs along it, never across.
vec3 scene()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 low = max(at - 1, 0);
    ivec2 high = min(at + 1, textureSize(baseMap, 0) - 1);
    float rising = brightness(high) - brightness(low);
    float falling = brightness(ivec2(high.x, low.y)) - brightness(ivec2(low.x, high.y));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    along *= min(1.0 / (min(size.x, size.y) + 0.02), 2.5 / (max(size.x, size.y) + 0.001)) * 0.5;
    vec3 blurred = 0.5 * (near(along.x, along.y) + near(-along.x, -along.y)).rgb;

    // Lettering must stay crisp. A pixel changes by no more than its edge's contrast warrants, and not at all on a
    // picture, which its faint glow gives away.
    vec4 own = texelFetch(baseMap, at, 0);
    float limit = abs(own.a - 0.2) < 0.01 ? 0.0 : 0.33 * max(abs(rising), abs(falling));
    return own.rgb + clamp(blurred - own.rgb, -limit, limit);
}
#else
vec3 scene()
{
    return texelFetch(baseMap, ivec2(gl_FragCoord.xy), 0).rgb;
}
#endif

void main()
{
    vec3 color = scene();
#if defined(BLOOM)
    color += (1.0 - color) * textureLod(emissionMap, uv, 0.0).rgb * grading.x;
    vec2 fromCenter = uv - 0.5;
    float outward = dot(fromCenter, fromCenter) * 2.0;
    color *= 1.0 - grading.y * outward * outward;
#endif
    pixel = vec4(color, 1.0);
}
#endif
#endif
