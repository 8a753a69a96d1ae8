#version 330 core

// A Gaussian blur of nine texels along one axis, in five filtered taps.

uniform sampler2D source;
uniform vec2 stride;

in vec2 uv;
out vec4 pixel;

void main()
{
    pixel = texture(source, uv) * 0.2270
        + (texture(source, uv - stride * 1.3846) + texture(source, uv + stride * 1.3846)) * 0.3162
        + (texture(source, uv - stride * 3.2308) + texture(source, uv + stride * 3.2308)) * 0.0703;
}
