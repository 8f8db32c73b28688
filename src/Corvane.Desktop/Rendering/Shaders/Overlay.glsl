VARYING vec4 tint;
VARYING vec2 uv;

#if defined(VERTEX)
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;
uniform vec2 pixelSize;

void main()
{
    tint = vec4(color.rgb * color.a, color.a);
    uv = texCoord;
    gl_Position = vec4(position * pixelSize * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D baseMap;
out vec4 pixel;

void main()
{
#if defined(BASE_MAP)
    pixel = tint * texture(baseMap, uv);
#else
    pixel = tint;
#endif
}
#endif
