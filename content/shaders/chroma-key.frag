// Makes the colours near a key colour transparent.

uniform vec4 _Tint;
uniform vec4 _KeyColor;
uniform float _Tolerance; // how near a colour must be to vanish
uniform float _Softness;  // how much further it takes to become solid
uniform float _Spill;     // how much of the key's hue is drained from the edge

vec4 shade(vec2 part)
{
    vec4 color = spriteAt(part);
    float nearness = distance(color.rgb, _KeyColor.rgb);
    float solid = smoothstep(_Tolerance, _Tolerance + max(_Softness, 0.001), nearness);
    float edge = 1.0 - smoothstep(_Tolerance, _Tolerance + _Softness + 0.25, nearness);
    color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.2126, 0.7152, 0.0722))), edge * _Spill);
    return color * solid * premultiplied(_Tint);
}
