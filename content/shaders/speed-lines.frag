// A streak in the colour of the stage's mood. How many streaks there are follows _Density, and is decided before they are drawn.

uniform vec4 _Color;

vec4 shade(vec2 part)
{
    return spriteAt(part) * premultiplied(_Color);
}
