// Soft shapes without a texture: in the WORLD, on the SKY, on the LAMP map, or over the picture as a lens FLARE.
#include "Frame.glsl"

varying vec4 tint;
varying vec4 outline;  // the point within the sprite, hardness and squareness

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec2 shape;
layout(location = 3) in vec4 color;
uniform vec4 arguments[4];
uniform sampler2D Picture;

// Only the sun's own disc is this bright, so the picture tells whether anything is in front of it.
float sunShows(vec2 offset)
{
    vec3 seen = textureLod(Picture, arguments[0].xy + offset * 0.008, 0.0).rgb;
    return saturate((min(seen.r, seen.g) - 0.97) * 50.0);
}

void main()
{
    tint = color;
    outline = vec4(corner, shape);
#if defined WORLD
    gl_Position = viewProjection * vec4(position, 1.0);
    tint *= saturate(1.0 - gl_Position.w * hazePerMetre);
#elif defined SKY
    gl_Position = mat4(arguments[0], arguments[1], arguments[2], arguments[3]) * vec4(position, 1.0);
    gl_Position.z = gl_Position.w * 0.999;
#elif defined LAMP
    gl_Position = vec4((position.xz - lampCenter) * lampsPerMetre * 2.0, 0.0, 1.0);
    tint.a = (position.y + 1.0) / LampHeights;
#else
    gl_Position = vec4(position, 1.0);
    tint *= (sunShows(vec2(-1.0, 0.0)) + sunShows(vec2(1.0, 0.0)) + sunShows(vec2(0.0, -1.7)) + sunShows(vec2(0.0, 1.7))) * 0.25;
#endif
}
#else
void main()
{
    float reach = mix(length(outline.xy), max(abs(outline.x), abs(outline.y)), outline.w);
    float covered = saturate((1.0 - reach) * outline.z);
#ifdef LAMP
    pixel = vec4(tint.rgb * covered * covered * (3.0 - 2.0 * covered), tint.a * saturate(covered * 5.0));
#else
    pixel = tint * covered * covered;
#endif
}
#endif
