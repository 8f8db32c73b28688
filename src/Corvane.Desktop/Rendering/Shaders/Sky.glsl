// One triangle behind everything: a gradient, the sun's glare and a sheet of cloud.

VARYING vec3 ray;

#if defined(VERTEX)
uniform mat4 screenToRay;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    ray = (screenToRay * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else
uniform sampler2D baseMap; // Cloud: its thickness in red, and in green the thickness a step further out.
uniform vec3 toSun, sunlight, zenith, horizon, hazeColor;
uniform vec2 clouds; // The thickness at which cloud shows, and how far the wind has carried it.
uniform float opaqueAlpha;
out vec4 pixel;

void main()
{
    vec3 way = normalize(ray);
    float height = max(way.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 sky = mix(zenith, horizon, low * low);

    float glare = max(dot(way, toSun), 0.0);
    glare *= glare;
    glare *= glare;
    sky += sunlight * (glare * glare * 0.4 + smoothstep(0.994, 0.998, glare) * 2.0);

    vec2 thickness = texture(baseMap, way.xz / (height + 0.22) * 0.4 + vec2(clouds.y, 0.0)).rg;
    float cover = smoothstep(clouds.x, clouds.x + 0.2, thickness.r) * min(height * 9.0, 1.0);
    float belly = smoothstep(clouds.x + 0.08, clouds.x + 0.45, thickness.g);
    vec3 cloud = mix(min(horizon.bbb + sunlight * 0.15, 1.0), mix(horizon.bbb, zenith, 0.25) * 0.95, belly);
    sky = mix(sky, cloud, cover * 0.92);
    pixel = vec4(mix(hazeColor, sky, min(height * 16.0, 1.0)), opaqueAlpha);
}
#endif
