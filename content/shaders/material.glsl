#version 330 core

// Put before the shader of every material, which has to define shade().

uniform sampler2D source;
uniform vec4 region;

in vec2 uv;
flat in vec4 paint;
out vec4 pixel;

// The sprite's premultiplied colour at a point from 0 to 1, y up.
vec4 spriteAt(vec2 part)
{
    return texture(source, region.xy + clamp(part, 0.0, 1.0) * region.zw);
}

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

// The material's premultiplied colour at a point of the sprite.
vec4 shade(vec2 part);

void main()
{
    pixel = shade((uv - region.xy) / region.zw) * paint;
}
