#version 330 core

// A wide blur along one axis, texel by texel. Its weights are those of a nine-texel Gaussian laid over the same
// Gaussian spread twice as far, so that one pass along each axis does the work of two.

uniform sampler2D source;
uniform vec2 axis;

out vec4 pixel;

const float weights[12] = float[](
    0.09558, 0.09584, 0.09330, 0.08426, 0.06624, 0.04484, 0.02924, 0.01868, 0.01092, 0.00599, 0.00237, 0.00053);

void main()
{
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 step = ivec2(axis);
    ivec2 last = textureSize(source, 0) - 1;
    pixel = texelFetch(source, here, 0) * weights[0];
    for (int i = 1; i < 12; i++)
    {
        vec4 before = texelFetch(source, clamp(here - step * i, ivec2(0), last), 0);
        vec4 after = texelFetch(source, clamp(here + step * i, ivec2(0), last), 0);
        pixel += (before + after) * weights[i];
    }
}
