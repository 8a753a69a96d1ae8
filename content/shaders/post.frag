#version 330 core

// Every effect over the world, in one pass.

uniform sampler2D source;
uniform sampler2D glow;
uniform vec3 bloom;
uniform vec3 gain; // exposure and white balance
uniform float saturation;
uniform float fringe;
uniform float distortion;
uniform vec2 vignette; // how far it reaches in, and how soft it is
uniform vec3 vignetteColor;

in vec2 uv;
out vec4 pixel;

void main()
{
    vec2 offset = uv - 0.5;
    float radius = 2.0 * dot(offset, offset); // squared, and 1 in the corners

    // Scaled so that nothing is ever read from beyond the picture.
    offset *= (1.0 + distortion * radius) / (1.0 + max(distortion, distortion * 0.5));

    vec2 point = 0.5 + offset;
    vec2 split = offset * radius * fringe;
    vec3 color = vec3(texture(source, point).r, texture(source, point - split).g, texture(source, point - 2.0 * split).b);

    color += texture(glow, point).rgb * bloom * (1.0 - color);
    color *= gain;
    color = mix(vec3(dot(color, vec3(0.2126, 0.7152, 0.0722))), color, saturation);

    float shadow = smoothstep(0.5 - vignette.y, 0.5 + vignette.y, radius * vignette.x);
    pixel = vec4(mix(color, vignetteColor, shadow), 1.0);
}
