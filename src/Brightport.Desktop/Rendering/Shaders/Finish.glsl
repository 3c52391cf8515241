#extension GL_ARB_gpu_shader5 : enable
#include "Frame.glsl"

noperspective varying vec2 place;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    place = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}
#else
uniform sampler2D Picture;

#if defined FILTER_EDGES && defined GL_ARB_gpu_shader5
// Finds which way an edge runs from the four nearest texels and blurs along it, never across.
vec3 fetch()
{
    vec4 green = textureGather(Picture, place, 1);
    vec2 along = vec2(green.x + green.y - green.z - green.w, green.x + green.w - green.y - green.z);
    vec2 strength = abs(along) + 0.02;
    float straightness = abs(strength.x - strength.y) / (strength.x + strength.y);

    // The steps of a nearly level or upright edge are long, and so is the blur there.
    vec2 offset = along / (max(strength.x, strength.y) + 0.04) * (0.7 + straightness) / vec2(textureSize(Picture, 0));
    vec3 sides = textureLod(Picture, place + offset, 0.0).rgb + textureLod(Picture, place - offset, 0.0).rgb;
    return textureLod(Picture, place, 0.0).rgb * 0.4 + sides * 0.3;
}
#else
vec3 fetch() { return textureLod(Picture, place, 0.0).rgb; }
#endif

void main()
{
    vec3 color = fetch();
    color = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, saturation) * gradeScale + gradeOffset;
    float rim = dot(place - 0.5, place - 0.5);
    pixel = vec4(color * (1.0 - rim * rim * 0.8 * vignette), 1.0);
}
#endif
