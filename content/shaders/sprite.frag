#version 330 core

uniform sampler2D source;

in vec2 uv;
flat in vec4 paint;
out vec4 pixel;

void main()
{
    // Without the min(), Mesa 22's software renderer takes a short cut that mistakes the coordinates for the paint.
    pixel = min(texture(source, uv) * paint, 1.0);
}
