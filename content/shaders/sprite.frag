#version 330 core

// Software OpenGL has a fast path for a shader that is only this. Tints, additive light and silhouettes need no more.

uniform sampler2D source;

in vec2 uv;
in vec4 paint;
out vec4 pixel;

void main()
{
    pixel = texture(source, uv) * paint;
}
