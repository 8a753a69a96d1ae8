#version 330 core

// Shrinks the world and keeps only what is bright enough to glow.

uniform sampler2D source;
uniform vec2 reach;
uniform float threshold;

in vec2 uv;
out vec4 pixel;

vec3 brightAt(vec2 point)
{
    vec3 color = texture(source, point).rgb;
    return color * smoothstep(threshold - 0.1, threshold + 0.2, max(color.r, max(color.g, color.b)));
}

void main()
{
    vec2 across = vec2(reach.x, -reach.y);
    pixel = vec4((brightAt(uv - reach) + brightAt(uv + reach) + brightAt(uv - across) + brightAt(uv + across)) / 4.0, 1.0);
}
