#version 330 core

layout(location = 0) in vec3 position; // x and y from -1 to 1, and the depth
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;

out vec2 uv;
flat out vec4 paint;

void main()
{
    gl_Position = vec4(position.xy * position.z, 0.0, position.z);
    uv = texel;
    paint = color;
}
